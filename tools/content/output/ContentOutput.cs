/*
 * Writes a project's compiled bundles to disk and remembers what it wrote. The record of each
 * project holds the stamp on its first line and the relative file paths after it. IsCurrent reads
 * it to tell whether a build can be skipped, and Write reads the old one to find files that are no
 * longer produced, then replaces it.
 */
using System.IO.Compression;

namespace Velmora.Tools;

/// <summary>The streaming folder: where built bundles, packs and resources go.</summary>
public sealed class ContentOutput(string folder)
{
    /// <summary>A fixed date, so that the same content gives the same pack.</summary>
    private static readonly DateTimeOffset PackDate = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public string Folder => folder;

    private static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    /// <summary>True when the last good build had the same sources and its files are all still there.</summary>
    public bool IsCurrent(ContentProject project, string stamp)
    {
        // A missing or empty record does not match the pattern, so the project counts as out of
        // date.
        return ReadRecord(project) is [var built, .. var files] && built == stamp && files.All(file => File.Exists(PathOf(file)));
    }

    /// <param name="packOf">The pack that a bundle ships in, or none for a built-in bundle.</param>
    public void Write(ContentProject project, string stamp, Func<string, string?> packOf, ProjectCompiler compiled)
    {
        // The bytes of all files are made in memory before the first is written, so a failure
        // while encoding leaves the earlier output untouched.
        var bundles = compiled.Bundles.ToDictionary(bundle => bundle.Key, bundle => BundleFile.Write(bundle.Value.Entries));
        var files = bundles.Where(bundle => packOf(bundle.Key) is null)
            .ToDictionary(bundle => $"AssetBundles/{Platform}/{bundle.Key}", bundle => bundle.Value);
        // Bundles with the same pack share one zip: two bundles that both name pack p give a
        // single p.zip.
        foreach (var pack in bundles.Keys.Select(packOf).OfType<string>().Distinct())
        {
            files[$"Packs/velmora/{pack}.zip"] = Zip(bundles.Where(bundle => packOf(bundle.Key) == pack));
        }

        if (compiled.BuiltIn.Entries.Count > 0)
        {
            files[$"{Resources.Folder}/{project.Name}"] = BundleFile.Write(compiled.BuiltIn.Entries);
        }

        foreach (var (file, bytes) in files)
        {
            ContentCache.WriteWhole(PathOf(file), bytes);
        }

        // If the last build wrote a and b and this one wrote a and c, b is deleted. Skip passes
        // over the stamp.
        foreach (string stale in ReadRecord(project).Skip(1).Except(files.Keys).Select(PathOf).Where(File.Exists))
        {
            File.Delete(stale);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(RecordPath(project))!);
        // Written last, so that a build broken off earlier leaves the old record and is not taken
        // for current.
        File.WriteAllLines(RecordPath(project), [stamp, .. files.Keys]);
    }

    private static byte[] Zip(IEnumerable<KeyValuePair<string, byte[]>> bundles)
    {
        using var stream = new MemoryStream();
        // The archive must be closed before the stream is read, since closing it writes the zip's
        // directory.
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in bundles)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.Fastest);
                // A new entry otherwise gets the current time, and equal content would give
                // different bytes.
                entry.LastWriteTime = PackDate;
                using var target = entry.Open();
                target.Write(bytes);
            }
        }

        return stream.ToArray();
    }

    private string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>
    /// Beside the output folder, not in it: for "content" the records lie in "content-built".
    /// </summary>
    private string RecordPath(ContentProject project) => Path.Combine($"{folder}-built", project.Name);

    private string[] ReadRecord(ContentProject project) =>
        File.Exists(RecordPath(project)) ? File.ReadAllLines(RecordPath(project)) : [];
}
