using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Velmora.Core;

namespace V_SDK;

/// <summary>Hashes, encodings, random values and colours.</summary>
public static partial class Tools
{
    private const int Letters = 26;
    private const float FullChannel = byte.MaxValue;

    public static int Str2Int(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static string md5(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.e("需要 MD5 的字符串为空");
            return text;
        }

        return Encodings.Md5(text);
    }

    public static string md5file(string path) => Encodings.Md5OfFile(path);

    public static string Base64Encode(string text) => Encodings.ToBase64(text);

    public static string Base64Decode(string text) => Encodings.FromBase64(text);

    public static string? AesEncrypt(string? text, string? key, CipherMode mode = CipherMode.ECB) =>
        string.IsNullOrEmpty(text) || string.IsNullOrEmpty(key)
            ? null
            : Convert.ToBase64String(Encodings.Aes(Encoding.UTF8.GetBytes(text), key, mode, encrypt: true));

    public static string? AesDecrypt(string? text, string key, CipherMode mode = CipherMode.ECB) =>
        string.IsNullOrEmpty(text)
            ? null
            : Encoding.UTF8.GetString(Encodings.Aes(Convert.FromBase64String(text), key, mode, encrypt: false));

    public static string RandomString(int size, bool lowerCase) =>
        string.Concat(Enumerable.Range(0, size).Select(_ => (char)((lowerCase ? 'a' : 'A') + Dice.Range(0, Letters))));

    /// <summary>A new list in random order.</summary>
    public static List<T> RandomSortList<T>(List<T>? list) => [.. RandomSort(list?.ToArray() ?? [])];

    /// <summary>A new array in random order.</summary>
    public static T[] RandomSort<T>(T[] array)
    {
        T[] shuffled = [.. array];
        Dice.Source.Shuffle(shuffled);
        return shuffled;
    }

    /// <summary>Transparent black for a text that is no colour.</summary>
    public static Color GetColorHex(string text) => Color.TryParse(text, out Color color) ? color : default;

    public static Color GetColorFloat(float r, float g, float b, float a = 1) => new(r, g, b, a);

    public static Color GetColor255(int r, int g, int b, int a = byte.MaxValue) =>
        new(r / FullChannel, g / FullChannel, b / FullChannel, a / FullChannel);
}
