namespace Velmora.Engine;

/// <summary>
/// The file operations with which saves reach the disk, one at a time. A test takes its place to stop between any two.
/// </summary>
public class Disk
{
    public static readonly Disk Real = new();

    /// <summary>Creates or truncates a file and flushes it to the disk.</summary>
    public virtual void WriteFlushed(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Copies a file to a name that is free.</summary>
    public virtual void Copy(string from, string to) => File.Copy(from, to);

    /// <summary>Deletes a file if there is one.</summary>
    public virtual void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }
}
