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

    /// <summary>Copies a file that cannot be read to a free name beside it, before it is overwritten.</summary>
    public static void KeepAside(string path)
    {
        var aside = path + DamagedSuffix;
        for (var number = 2; File.Exists(aside); number++)
        {
            if (File.ReadAllBytes(aside).AsSpan().SequenceEqual(File.ReadAllBytes(path)))
            {
                return;
            }

            aside = $"{path}{DamagedSuffix}{number}";
        }

        File.Copy(path, aside);
    }
}
