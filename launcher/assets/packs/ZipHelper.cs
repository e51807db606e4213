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

    /// <summary>Writes every entry under the context's folder. A failure is left in the context.</summary>
    public static bool ExtractZip(Stream stream, ZipUncompressContext context)
    {
        try
        {
            using var archive = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            foreach (var entry in archive.Entries.Where(entry => entry.FullName.Length > 0))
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
}
