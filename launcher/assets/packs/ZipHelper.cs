using System.IO.Compression;
using Velmora.Core;

namespace Game;

/// <summary>Unpacks and packs the zip archives that resource packs travel in.</summary>
public static class ZipHelper
{
    /// <summary>Prepares an unpacking job; nothing happens until its routine runs.</summary>
    public static ZipUncompressAsync UncompressToAsync(string zipFile, string toFolder, bool createdFolder) =>
        new(new ZipUncompressContext(zipFile, toFolder), createdFolder);

    public static void CompressTo(string folder, string zipFile)
    {
        File.Delete(zipFile);
        ZipFile.CreateFromDirectory(folder, zipFile);
    }

    /// <summary>
    /// Writes each of the game's bundles under the context's folder. A failure is left in the context. A pack that declares
    /// more entries or bytes than the context's limits, that names a folder or a place outside the context's folder, or that
    /// holds none of the game's bundles is refused before anything is written; the reader holds each entry to what it
    /// declares.
    /// </summary>
    public static bool ExtractZip(Stream stream, ZipUncompressContext context)
    {
        try
        {
            using var archive = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            var entries = archive.Entries.Where(entry => entry.FullName.Length > 0).ToList();
            RefuseMore(context.entryLimit, entries.Count);
            RefuseBeyond(context.sizeLimit, entries.Sum(entry => entry.Length));
            RefuseFolders(entries);
            entries.ForEach(entry => ZipEntries.TargetOf(entry.FullName, context.toFolder));
            var bundles = entries.Where(entry => context.isBundle(entry.FullName)).ToList();
            if (bundles.Count == 0)
            {
                throw new InvalidDataException("The pack holds none of its game's bundles.");
            }

            foreach (var entry in bundles)
            {
                context.nowUpZipfileName = entry.FullName;
                ZipEntries.Extract(entry, context.toFolder);
            }

            return true;
        }
        catch (Exception failure)
        {
            context.Fail(failure);
            return false;
        }
    }

    private static void RefuseMore(int limit, int entries)
    {
        if (entries > limit)
        {
            throw new ZipSizeException($"The pack holds {entries} entries, beyond its limit of {limit}.");
        }
    }

    // A folder where a bundle belongs would make every later unpacking of that bundle fail.
    private static void RefuseFolders(IEnumerable<ZipArchiveEntry> entries)
    {
        if (entries.FirstOrDefault(entry => entry.FullName.EndsWith('/') || entry.FullName.EndsWith('\\')) is { } folder)
        {
            throw new InvalidDataException($"The entry \"{folder.FullName}\" names a folder.");
        }
    }

    private static void RefuseBeyond(long limit, long declared)
    {
        if (declared > limit)
        {
            throw new ZipSizeException($"The pack declares {declared} bytes, beyond its limit of {limit}.");
        }
    }
}
