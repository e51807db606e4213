using System.IO.Compression;

namespace Game;

/// <summary>Unpacks and packs the zip archives that resource packs travel in.</summary>
public static class ZipHelper
{
    private const int BlockSize = 2048;

    /// <summary>Prepares an unpacking job; nothing happens until its routine runs.</summary>
    public static ZipUncompressAsync UncompressToAsync(string zipFile, string toFolder, bool createdFolder) =>
        new(new ZipUncompressContext(zipFile, toFolder), createdFolder);

    public static void CompressTo(string folder, string zipFile)
    {
        File.Delete(zipFile);
        ZipFile.CreateFromDirectory(folder, zipFile);
    }

    /// <summary>Writes every entry under the context's folder. A failure is left in the context.</summary>
    public static bool ExtractZip(Stream stream, ZipUncompressContext context)
    {
        try
        {
            using var archive = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            foreach (var entry in archive.Entries.Where(entry => entry.FullName.Length > 0))
            {
                context.nowUpZipfileName = entry.FullName;
                Extract(entry, TargetOf(entry.FullName, context.toFolder));
            }

            return true;
        }
        catch (Exception failure)
        {
            context.Fail(failure);
            return false;
        }
    }

    private static string TargetOf(string entryName, string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var target = Path.GetFullPath(Path.Combine(root, entryName.Replace('\\', '/')));
        if (!target.StartsWith(root, StringComparison.Ordinal))
        {
            throw new InvalidDataException($"The entry \"{entryName}\" lies outside the target folder.");
        }

        return Path.GetFileName(target) == "Android" ? Path.Combine(Path.GetDirectoryName(target)!, "ZipAndroid") : target;
    }

    private static void Extract(ZipArchiveEntry entry, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        if (Path.EndsInDirectorySeparator(target))
        {
            return;
        }

        // An older bundle of this name may still be open.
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

        if (checksum != entry.Crc32)
        {
            throw new InvalidDataException($"The entry \"{entry.FullName}\" is damaged.");
        }
    }
}
