using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// The changes of one unit of file work, on the disk before any of its files is touched, so that a kill in the middle
/// can be mended: the next start completes a whole record, and a record cut off before it was whole drops the unit.
/// Only files inside the folder are recorded, by their names within it.
/// </summary>
public sealed class CommitRecord(string folder, Disk disk)
{
    public const string FileName = "Files.commit";

    private static readonly byte[] Header = "velmora commit 1\n"u8.ToArray();

    private readonly string _folder = Path.GetFullPath(folder);

    private string RecordPath => Path.Join(_folder, FileName);

    /// <summary>The name of a path inside the folder; none for a path elsewhere.</summary>
    public string? NameOf(string path)
    {
        var name = Path.GetRelativePath(_folder, path);
        return IsInside(name) ? name : null;
    }

    public void Write(IEnumerable<(string Name, byte[]? Bytes)> changes) =>
        AtomicFile.Write(disk, RecordPath, Encode([.. changes]));

    public void Delete() => disk.Delete(RecordPath);

    /// <summary>Completes the unit that a record on the disk describes, or drops one that was cut off or damaged.</summary>
    public void Recover()
    {
        disk.Delete(RecordPath + AtomicFile.PendingSuffix);
        if (!File.Exists(RecordPath))
        {
            return;
        }

        if (Decode(File.ReadAllBytes(RecordPath)) is { } changes)
        {
            Journal.Info($"{FileName}: the files of the step before the last quit are completed.");
            changes.ForEach(Apply);
        }
        else
        {
            Journal.Warning($"{FileName} is damaged; the step that it held is dropped.");
        }

        Delete();
    }

    public void Apply((string Name, byte[]? Bytes) change)
    {
        var path = Path.Join(_folder, change.Name);
        if (change.Bytes is { } bytes)
        {
            AtomicFile.Write(disk, path, bytes);
        }
        else
        {
            disk.Delete(path);
        }
    }

    private static bool IsInside(string name) =>
        !Path.IsPathRooted(name) && name != "." && !name.Split(Path.DirectorySeparatorChar).Contains("..");

    private static byte[] Encode(List<(string Name, byte[]? Bytes)> changes)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Header);
            writer.Write(changes.Count);
            foreach (var (name, bytes) in changes)
            {
                writer.Write(name);
                writer.Write(bytes is not null);
                writer.Write(bytes?.Length ?? 0);
                writer.Write(bytes ?? []);
            }
        }

        stream.Write(SHA256.HashData(stream.ToArray()));
        return stream.ToArray();
    }

    // A record that is short, altered or names a file outside the folder is no record.
    private static List<(string Name, byte[]? Bytes)>? Decode(byte[] record)
    {
        var body = record.AsSpan(0, Math.Max(record.Length - SHA256.HashSizeInBytes, 0));
        if (!body.StartsWith(Header) || !SHA256.HashData(body).AsSpan().SequenceEqual(record.AsSpan(body.Length)))
        {
            return null;
        }

        using var reader = new BinaryReader(new MemoryStream(body[Header.Length..].ToArray()), Encoding.UTF8);
        var changes = new List<(string, byte[]?)>();
        for (var count = reader.ReadInt32(); changes.Count < count;)
        {
            var (name, present, length) = (reader.ReadString(), reader.ReadBoolean(), reader.ReadInt32());
            var bytes = reader.ReadBytes(length);
            if (!IsInside(name))
            {
                return null;
            }

            changes.Add((name, present ? bytes : null));
        }

        return changes;
    }
}
