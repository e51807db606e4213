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
    /// Writes every entry under the context's folder. A failure is left in the context. A pack that declares more than the
    /// context's size limit is refused before anything is written; the reader holds each entry to what it declares.
    /// </summary>
    public static bool ExtractZip(Stream stream, ZipUncompressContext context)
    {
        try
        {
            using var archive = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            var entries = archive.Entries.Where(entry => entry.FullName.Length > 0).ToList();
            RefuseBeyond(context.sizeLimit, entries.Sum(entry => entry.Length));
            foreach (var entry in entries)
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

    private static void RefuseBeyond(long limit, long declared)
    {
        if (declared > limit)
        {
            throw new ZipSizeException($"The pack declares {declared} bytes, beyond its limit of {limit}.");
        }
    }
}
