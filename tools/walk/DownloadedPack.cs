using Velmora.Kit;

namespace Velmora.Tools;

/// <summary>What a downloaded game keeps beside its saves: the pack, some fifty megabytes, and the bundles unpacked from it.</summary>
internal static class DownloadedPack
{
    private const string Extension = ".zip";

    public static bool IsPack(string path) => path.EndsWith(Extension, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Whether a file, by its path in the data folder, is the pack or one of its bundles. The game only ever replaces
    /// these whole (a download takes the name when complete, a bundle is deleted before it is unpacked again), never
    /// writes into them, so copies of a data folder may share them.
    /// </summary>
    public static bool IsPart(string relativePath) =>
        IsPack(relativePath) || relativePath.StartsWith(BundleFolders.DownloadedName + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
