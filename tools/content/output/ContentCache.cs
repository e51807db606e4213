using System.Security.Cryptography;
using System.Text;

namespace Velmora.Tools;

/// <summary>Rendered pictures and sounds by the hash of their source, shared by every checkout and process.</summary>
public sealed class ContentCache(string folder)
{
    public static ContentCache Shared()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string root = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") ?? Path.Combine(home, ".cache");
        return new ContentCache(Path.Combine(root, "velmora-box"));
    }

    public static string Hash(string source) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)));

    /// <summary>Replaces a file in one move, so that no reader ever sees half of it.</summary>
    public static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string partial = $"{path}.{Guid.NewGuid():N}.partial";
        File.WriteAllBytes(partial, bytes);
        File.Move(partial, path, overwrite: true);
    }

    /// <param name="source">Everything that the result depends on.</param>
    /// <param name="make">Makes the result when it is not stored yet.</param>
    public byte[] Get(string source, Func<byte[]> make)
    {
        string path = Path.Combine(folder, Hash(source));
        if (File.Exists(path))
        {
            return File.ReadAllBytes(path);
        }

        byte[] made = make();
        WriteWhole(path, made);
        return made;
    }
}
