/*
 * Builds small archives in a temporary world and checks what ZipHelper unpacks, refuses and packs.
 * The asynchronous calls deliver their result only after test.Step, whereas UnZip has called back
 * by the time it returns. Expected failures log an error, which the tests collect through
 * TakeErrors.
 */
using System.IO.Compression;
using V_SDK;

namespace Velmora.Tests.Foundation;

public sealed class SdkZipTests
{
    /// <summary>
    /// Entries are separated by spaces. In the first case the system files and "notes.zip.txt" are
    /// skipped, and the file "b/Android" is written as "b/ZipAndroid". In the fourth, "a" is
    /// written, the entry leading outside stops the work, and "c" is not reached.
    /// </summary>
    [Theory]
    [InlineData("__MACOSX/a x/.DS_Store notes.zip.txt b/Android Android/d e/", "", "Android/d b/ZipAndroid")]
    [InlineData("other cfg/a cfg/b", "cfg", "cfg/a")]
    [InlineData("x/cfg.json y/cfg.bin", "cfg", "x/cfg.json y/cfg.bin")]
    [InlineData("a ../out-side/b c", "", "a", false)]
    [InlineData("/tmp/velmora-escaped", "", "", false)]
    public void UnpacksWhatItShouldAndNothingOutside(string entries, string filter, string written, bool succeeds = true)
    {
        using var test = new TestWorld();
        var (zip, target) = (Path.Join(test.Folder, "pack"), Path.Join(test.Folder, "out"));
        // The archive must be closed before it is unpacked, because its directory is written on
        // disposal.
        using (var archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            Array.ForEach(entries.Split(' '), name => archive.CreateEntry(name));
        }

        bool? result = null;
        ZipHelper.AsyncUnZip(zip, target, (ok, _) => result = ok, filter);
        test.Step();
        // The whole test folder is searched, not just the target, so a file that escaped into it
        // would show up as a "../" path.
        var files = Directory.GetFiles(test.Folder, "*", SearchOption.AllDirectories).Except([zip]).Order();
        Assert.Equal(written, string.Join(' ', files.Select(file => Path.GetRelativePath(target, file))));
        Assert.Equal((succeeds, succeeds), (result, test.TakeErrors().Length == 0));
    }

    [Fact]
    public void AChangedByteIsNoSuccess()
    {
        using var test = new TestWorld();
        var zip = Path.Join(test.Folder, "pack");
        using (var archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            // Stored without compression, the text stands in the file byte for byte and can be
            // found below.
            using var entry = archive.CreateEntry("a", CompressionLevel.NoCompression).Open();
            entry.Write("the content"u8);
        }

        var bytes = File.ReadAllBytes(zip);
        // Turns the "c" of "content" into "d", so the data no longer matches the entry's checksum.
        bytes[bytes.AsSpan().IndexOf("content"u8)]++;
        File.WriteAllBytes(zip, bytes);

        bool? result = null;
        ZipHelper.UnZip(zip, Path.Join(test.Folder, "out"), (ok, _) => result = ok);
        Assert.False(result);
        Assert.Single(test.TakeErrors());
    }

    [Fact]
    public void APackedFolderComesBackTheSame()
    {
        using var test = new TestWorld();
        List<bool> results = [];
        FileUtil.WriteFile("data/sub/f.txt", "内容");
        // Despite the trailing slash the archive is named "data.zip" and lies beside the folder.
        ZipHelper.AsyncZip(Path.Join(test.Folder, "data/"), "", results.Add);
        ZipHelper.AsyncZip(Path.Join(test.Folder, "missing"), "", results.Add);
        test.Step();
        ZipHelper.UnZip(Path.Join(test.Folder, "data.zip"), Path.Join(test.Folder, "copy"), (ok, _) => results.Add(ok));
        Assert.Equal([true, false, true], results);
        Assert.Equal("内容", FileUtil.ReadFile("copy/sub/f.txt"));
    }
}
