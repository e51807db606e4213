using System.Text;

namespace Velmora.Engine;

/// <summary>The form of a bundle on disk: a signature, a count, then each entry's kind, name, length and bytes.</summary>
public static class BundleFile
{
    private const string Garbled = "The bundle is cut off or garbled.";

    private static ReadOnlySpan<byte> Signature => "VBOX2\n"u8;

    public static byte[] Write(IReadOnlyCollection<BundleEntry> entries)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(entries.Count);
        foreach (var entry in entries)
        {
            writer.Write((byte)entry.Kind);
            writer.Write(entry.Name);
            writer.Write(entry.Bytes.Length);
            writer.Write(entry.Bytes.Span);
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Reads where the entries lie. Their bytes stay on the disk, and the file stays open for as long as any of them is held.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not a whole bundle.</exception>
    internal static Dictionary<(AssetKind Kind, string Name), StoredBytes> Open(string path)
    {
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        try
        {
            return ReadIndex(stream);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or FormatException)
        {
            stream.Dispose();
            throw error as InvalidDataException ?? new InvalidDataException(Garbled, error);
        }
    }

    private static Dictionary<(AssetKind Kind, string Name), StoredBytes> ReadIndex(FileStream file)
    {
        var stream = new BufferedStream(file);
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        if (!Signature.SequenceEqual(reader.ReadBytes(Signature.Length)))
        {
            throw new InvalidDataException("It is not a bundle.");
        }

        var (handle, end) = (file.SafeFileHandle, file.Length);
        Dictionary<(AssetKind, string), StoredBytes> entries = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var key = ((AssetKind)reader.ReadByte(), reader.ReadString());
            int length = reader.ReadInt32();
            entries[key] = length >= 0 && stream.Position + length <= end
                ? new StoredBytes(handle, stream.Position, length)
                : throw new InvalidDataException(Garbled);
            stream.Position += length;
        }

        return entries;
    }
}
