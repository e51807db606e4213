using System.Security.Cryptography;
using AesGcm = Velmora.Core.AesGcm;

namespace Velmora.Authentication;

/// <summary>Entries of the key-value store that are encrypted under a key which only this user can read.</summary>
internal static class SealedPreferences
{
    private const string KeyFile = "identity.key";

    private static string KeyPath => Path.Join(AndroidJavaClassMgr.Instance.GetInternalPath(), KeyFile);

    /// <summary>Empty when the entry is absent or its key is lost, so that the player is asked again.</summary>
    public static string Get(string name)
    {
        try
        {
            return ReadKey() is { } key ? AesGcm.Decrypt(Preferences.GetString(name), key) : "";
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return "";
        }
    }

    public static void Set(string name, string value) =>
        Preferences.SetString(name, AesGcm.Encrypt(value, ReadKey() ?? MakeKey()));

    private static string? ReadKey() => V_SDK.FileUtil.ReadFileByPath(KeyPath) is var key && AesGcm.IsKey(key) ? key : null;

    private static string MakeKey()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        string key = Convert.ToHexString(RandomNumberGenerator.GetBytes(AesGcm.ALGORITHM_KEY_SIZE));
        Directory.CreateDirectory(Path.GetDirectoryName(KeyPath)!);
        using var writer = new StreamWriter(KeyPath, options);
        writer.Write(key);
        return key;
    }
}
