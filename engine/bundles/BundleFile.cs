namespace Velmora.Engine;

/// <summary>The form of a bundle on disk: a signature, a count, then each entry's kind, name, length and bytes.</summary>
public static class BundleFile
{
    private static ReadOnlySpan<byte> Signature => "VBOX1\n"u8;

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

    /// <summary>The entries, as slices of the file's own bytes.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole bundle.</exception>
    public static List<BundleEntry> Read(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
        {
            throw new InvalidDataException("It is not a bundle.");
        }

        using var stream = new MemoryStream(file) { Position = Signature.Length };
        using var reader = new BinaryReader(stream);
        try
        {
            List<BundleEntry> entries = [];
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                var kind = (AssetKind)reader.ReadByte();
                string name = reader.ReadString();
                int length = reader.ReadInt32();
                entries.Add(new BundleEntry(kind, name, file.AsMemory((int)stream.Position, length)));
                stream.Position += length;
            }

            return entries;
        }
        catch (Exception error) when (error is IOException or ArgumentOutOfRangeException or FormatException)
        {
            throw new InvalidDataException("The bundle is cut off or garbled.", error);
        }
    }
}
