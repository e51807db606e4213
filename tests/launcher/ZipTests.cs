/*
 * Tests ZipHelper's unpacking of a downloaded pack into the folder DownRes. Archive and Bomb build
 * packs in memory, and Unpack writes one to disk, sets the limits and the bundle filter, runs the
 * job to its end and returns its context. The tests then judge that context and the files on disk.
 * An entry's text is "=" and its name, so a file's content tells which entry wrote it.
 */
using System.IO.Compression;
using System.Text;
using Game;
using Velmora.Core;

namespace Velmora.Tests.Launcher;

public sealed class ZipTests : IDisposable
{
    private const int BombSize = 1 << 21;

    private readonly TestWorld _test = new();

    private string Target => Path.Combine(_test.Folder, "DownRes");

    public void Dispose() => _test.Dispose();

    [Fact]
    public void EntriesReplaceFilesMakeFoldersAndDeleteNothing()
    {
        Directory.CreateDirectory(Target);
        // Longer than the new text "=tables", so a file that was overwritten but not cut short
        // would show its old tail.
        File.WriteAllText(Path.Combine(Target, "tables"), "an older and longer file");
        File.WriteAllText(Path.Combine(Target, "other"), "kept");

        Assert.True(Unpack(Archive("tables", "sub/a.bin", "Android")).complete);

        var files = new[] { "tables", "sub/a.bin", "ZipAndroid", "other" };
        var texts = files.Select(name => File.ReadAllText(Path.Combine(Target, name)));
        Assert.Equal(["=tables", "=sub/a.bin", "=Android", "kept"], texts);
    }

    /// <summary>
    /// The first pack fails for its folder entry, although the filter accepts that name and a good
    /// bundle precedes it. In the second no name passes the filter, and the third is empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { "tables", "sr_gamedata/" }, typeof(InvalidDataException))]
    [InlineData(new[] { "sr_gamedata", "sr_textures" }, typeof(InvalidDataException))]
    [InlineData(new string[0], typeof(InvalidDataException))]
    public void APackThatNamesAFolderOrHoldsNoneOfItsGamesBundlesFailsAndWritesNothing(string[] names, Type failure)
    {
        var context = Unpack(Archive(names), isBundle: name => name is "tables" or "sr_gamedata/");

        Assert.IsType(failure, context.error);
        Assert.False(Directory.Exists(Target) && Directory.EnumerateFileSystemEntries(Target).Any());
    }

    [Fact]
    public void OnlyTheGamesOwnBundlesAreWritten()
    {
        Assert.True(Unpack(Archive("tables", "sr_gamedata"), isBundle: name => name == "tables").complete);

        Assert.Equal(["tables"], Directory.GetFileSystemEntries(Target).Select(Path.GetFileName));
    }

    [Fact]
    public void APackOfTooManyEntriesIsRefusedAndWritesNothing()
    {
        // The size limit stays at its default, so only the count of entries can cause the refusal.
        var context = Unpack(Archive([.. Enumerable.Range(0, 30_000).Select(index => $"e{index}")]), entries: PackLimit.MostEntries);

        Assert.IsType<ZipSizeException>(context.error);
        Assert.False(Directory.Exists(Target) && Directory.EnumerateFileSystemEntries(Target).Any());
    }

    [Fact]
    public void AFolderThatAnOlderUnpackingLeftWhereABundleBelongsGivesWay()
    {
        // The folder is not empty, so it has to be removed with its contents before the file can
        // take its name.
        Directory.CreateDirectory(Path.Combine(Target, "tables", "inside"));

        Assert.True(Unpack(Archive("tables")).complete);

        Assert.Equal("=tables", File.ReadAllText(Path.Combine(Target, "tables")));
    }

    /// <summary>
    /// DownResTwin begins with the target's own name, so comparing paths by prefix without a
    /// separator would let it through. {0} becomes the test folder, which makes the name an
    /// absolute path.
    /// </summary>
    [Theory]
    [InlineData("../Setting")]
    [InlineData("..\\Setting")]
    [InlineData("sub/../../Setting")]
    [InlineData("../DownResTwin/Setting")]
    [InlineData("{0}/Setting")]
    public void AnEntryThatLeavesTheTargetIsRefused(string name)
    {
        Assert.True(Unpack(Archive(string.Format(name, _test.Folder))).isError);
        Assert.Empty(Directory.GetFiles(_test.Folder, "*Setting", SearchOption.AllDirectories));
    }

    [Fact]
    public void AChangedByteAndACutArchiveBothFail()
    {
        var changed = Archive("tables");
        // Entries are stored uncompressed, so the text can be found in the archive. Flipping the
        // lowest bit turns "=" into "<" and leaves the length alone, so only the checksum can
        // tell.
        changed[changed.AsSpan().IndexOf("=tables"u8)] ^= 1;

        Assert.False(Unpack(changed).complete);
        // The record that ends a zip takes at least 22 bytes, so cutting 30 removes it.
        Assert.False(Unpack(Archive("tables")[..^30]).complete);
    }

    [Fact]
    public void APackBeyondItsLimitIsRefusedAndWritesNothing()
    {
        Directory.CreateDirectory(Target);
        File.WriteAllText(Path.Combine(Target, "other"), "kept");

        // The two entries hold 2,097,152 + 7 bytes, 7 over the limit. The small one comes first
        // and would fit alone, so nothing may be written before the total is known.
        var context = Unpack(Bomb(BombSize), limit: BombSize);

        Assert.IsType<ZipSizeException>(context.error);
        Assert.Equal(["other"], Directory.GetFiles(Target).Select(Path.GetFileName));
    }

    [Fact]
    public void APackWithinItsLimitIsUnpacked() =>
        Assert.True(Unpack(Bomb(BombSize), limit: BombSize + "=tables".Length).complete);

    /// <summary>A small entry, and then a large one that compresses to almost nothing.</summary>
    public static byte[] Bomb(int size)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must close before the
        // bytes are taken.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using (var small = archive.CreateEntry("tables").Open())
            {
                small.Write("=tables"u8);
            }

            using var large = archive.CreateEntry("bomb", CompressionLevel.SmallestSize).Open();
            large.Write(new byte[size]);
        }

        return bytes.ToArray();
    }

    private static byte[] Archive(params string[] names)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in names)
            {
                using var entry = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(Encoding.UTF8.GetBytes(name.EndsWith('/') ? "" : $"={name}"));
            }
        }

        return bytes.ToArray();
    }

    private ZipUncompressContext Unpack(
        byte[] archive,
        long limit = long.MaxValue,
        Func<string, bool>? isBundle = null,
        int entries = int.MaxValue)
    {
        var path = Path.Combine(_test.Folder, "pack.zip");
        File.WriteAllBytes(path, archive);
        var job = ZipHelper.UncompressToAsync(path, Target, createdFolder: true);
        // The limits must be set before the routine starts; by default they are open, so each test
        // meets only the rule it names.
        job.context.sizeLimit = limit;
        job.context.entryLimit = entries;
        job.context.isBundle = isBundle ?? (_ => true);
        var completions = 0;
        job.onComplete = _ => completions++;

        var routine = DownFile.Instance.StartRoutine(job.Run());
        _test.Step(2);

        Assert.True(routine.IsDone);
        // The callback comes exactly once after a success and not at all after a failure.
        Assert.Equal(job.context.complete ? 1 : 0, completions);
        return job.context;
    }
}
