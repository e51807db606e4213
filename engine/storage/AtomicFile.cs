namespace Velmora.Engine;

/// <summary>Writes whole files so that a write cut off at any point leaves the old file or the new one.</summary>
public static class AtomicFile
{
    public const string PendingSuffix = ".writing";
    public const string DamagedSuffix = ".damaged";

    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(Disk.Real, path, bytes);

    public static void Write(Disk disk, string path, ReadOnlySpan<byte> bytes)
    {
        // On disk before the rename, or a power cut could leave the new name on an empty file.
        disk.WriteFlushed(path + PendingSuffix, bytes);
        disk.Move(path + PendingSuffix, path);
    }

    /// <summary>A free name beside a file that cannot be read, for a copy of its bytes; none when one holds them already.</summary>
    public static string? AsideName(string path, ReadOnlySpan<byte> bytes)
    {
        var aside = path + DamagedSuffix;
        for (var number = 2; File.Exists(aside); number++)
        {
            if (File.ReadAllBytes(aside).AsSpan().SequenceEqual(bytes))
            {
                return null;
            }

            aside = $"{path}{DamagedSuffix}{number}";
        }

        return aside;
    }
}
