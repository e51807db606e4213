using System.IO.Compression;

namespace Velmora.Core;

/// <summary>Writes the entries of an archive that came from outside, trusting neither their names nor their bytes.</summary>
public static class ZipEntries
{
    private const int BlockSize = 2048;

    /// <summary>Writes one entry under the folder, and gives the name of its file, which is empty for a folder.</summary>
    /// <exception cref="InvalidDataException">The entry would leave the folder, or fails its checksum.</exception>
    public static string Extract(ZipArchiveEntry entry, string folder)
    {
        var target = TargetOf(entry.FullName, folder);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        if (!Path.EndsInDirectorySeparator(target) && Copy(entry, target) != entry.Crc32)
        {
            throw new InvalidDataException($"The entry \"{entry.FullName}\" is damaged.");
        }

        return Path.GetFileName(target);
    }

    /// <summary>Where an entry of this name would be written under the folder.</summary>
    /// <exception cref="InvalidDataException">The entry would leave the folder.</exception>
    public static string TargetOf(string entryName, string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var target = Path.GetFullPath(Path.Combine(root, entryName.Replace('\\', '/')));
        if (!target.StartsWith(root, StringComparison.Ordinal))
        {
            throw new InvalidDataException($"The entry \"{entryName}\" lies outside the target folder.");
        }

        return Path.GetFileName(target) == "Android" ? Path.Combine(Path.GetDirectoryName(target)!, "ZipAndroid") : target;
    }

    /// <summary>Gives the checksum of what was written.</summary>
    private static uint Copy(ZipArchiveEntry entry, string target)
    {
        // An older bundle of this name may still be open; a folder left in its place by an older unpacking gives way.
        if (Directory.Exists(target))
        {
            Directory.Delete(target, recursive: true);
        }

        File.Delete(target);
        using var source = entry.Open();
        using var file = File.Create(target);
        var block = new byte[BlockSize];
        var checksum = 0u;
        while (source.Read(block) is var count and > 0)
        {
            file.Write(block, 0, count);
            checksum = Crc32.Append(checksum, block.AsSpan(0, count));
        }

        return checksum;
    }
}
