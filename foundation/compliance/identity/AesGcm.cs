using System.Security.Cryptography;
using System.Text;
using Cipher = System.Security.Cryptography.AesGcm;

namespace Velmora.Core;

/// <summary>AES-GCM over texts. The sealed form is Base64 of nonce, cipher text and tag.</summary>
public static class AesGcm
{
    public const string ALGORITHM_NAME = "AES";
    public const int NONCE_LEN = 12;
    public const int ALGORITHM_KEY_SIZE = 16;
    public const int TAG_LEN = 16;

    public static bool IsKey(string? hexKey) => hexKey?.Length == 2 * ALGORITHM_KEY_SIZE && hexKey.All(char.IsAsciiHexDigit);

    public static string Encrypt(string plainText, string hexKey)
    {
        byte[] plain = Encoding.UTF8.GetBytes(plainText);
        Span<byte> box = new byte[NONCE_LEN + plain.Length + TAG_LEN];
        RandomNumberGenerator.Fill(box[..NONCE_LEN]);
        using var cipher = new Cipher(Convert.FromHexString(hexKey), TAG_LEN);
        cipher.Encrypt(box[..NONCE_LEN], plain, box[NONCE_LEN..^TAG_LEN], box[^TAG_LEN..]);
        return Convert.ToBase64String(box);
    }

    public static string Decrypt(string base64, string hexKey)
    {
        Span<byte> box = Convert.FromBase64String(base64);
        if (box.Length < NONCE_LEN + TAG_LEN)
        {
            throw new CryptographicException("The sealed text is too short.");
        }

        byte[] plain = new byte[box.Length - NONCE_LEN - TAG_LEN];
        using var cipher = new Cipher(Convert.FromHexString(hexKey), TAG_LEN);
        cipher.Decrypt(box[..NONCE_LEN], box[NONCE_LEN..^TAG_LEN], box[^TAG_LEN..], plain);
        return Encoding.UTF8.GetString(plain);
    }
}
