namespace Velmora.Tests;

/// <summary>A disk that refuses every write and copy while it is full.</summary>
public sealed class FullDisk : Disk
{
    public bool IsFull { get; set; }

    public override void Copy(string from, string to)
    {
        if (IsFull)
        {
            throw new IOException("No space left on device");
        }

        base.Copy(from, to);
    }

    public override void WriteFlushed(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsFull)
        {
            throw new IOException("No space left on device");
        }

        base.WriteFlushed(path, bytes);
    }
}
