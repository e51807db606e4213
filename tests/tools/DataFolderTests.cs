/*
 * Checks what a copied data folder shares with its original and what it owns. The constructor
 * fills the original with a save, a downloaded pack, an unpacked bundle and an empty folder. One
 * test then changes the original and reads the copy; the other changes the copy and reads the
 * original. How a file is changed matters: writing into it reaches everyone who shares it, while
 * replacing it affects one folder.
 */
using Velmora.Kit;
using Velmora.Tools;

namespace Velmora.Tests.Tools;

public sealed class DataFolderTests : IDisposable
{
    private readonly DataFolder _original = new();

    public DataFolderTests()
    {
        Write("Missions_kelvaro", "saved");
        Write("kelvaro1.0.zip", "pack");
        Write(Path.Combine(BundleFolders.DownloadedName, "kelvaro_textures"), "bundle");
        Directory.CreateDirectory(Path.Combine(_original.Path, "empty"));
    }

    public void Dispose() => _original.Dispose();

    [Fact]
    public void ACopySharesTheDownloadedPackAndOwnsEverythingElse()
    {
        using var copy = new DataFolder(_original.Path);
        // WriteAllText rewrites the existing file in place, so a shared save would show the new
        // text in the copy as well.
        Write("Missions_kelvaro", "changed in the original");
        // Appending keeps the same file, so the added text can reach the copy only if both folders
        // hold that one file and not two equal ones.
        using (var pack = new FileStream(Path.Combine(_original.Path, "kelvaro1.0.zip"), FileMode.Append))
        {
            pack.Write(" grown"u8);
        }

        Assert.Equal("saved", Read(copy, "Missions_kelvaro"));
        Assert.Equal("pack grown", Read(copy, "kelvaro1.0.zip"));
        Assert.Equal("bundle", Read(copy, Path.Combine(BundleFolders.DownloadedName, "kelvaro_textures")));
        Assert.True(Directory.Exists(Path.Combine(copy.Path, "empty")));
    }

    [Fact]
    public void ThePackReplacedInACopyAsTheGameDoesLeavesTheOriginalAlone()
    {
        using var copy = new DataFolder(_original.Path);
        var bundle = Path.Combine(copy.Path, BundleFolders.DownloadedName, "kelvaro_textures");
        // Deleting first removes just the copy's entry; the write that follows then creates a new
        // file and cannot reach the original through a shared one.
        File.Delete(bundle);
        File.WriteAllText(bundle, "unpacked again");
        File.WriteAllText(Path.Combine(copy.Path, "kelvaro1.0.temp"), "fetched again");
        // The move puts another file under the pack's name instead of writing into the old one, so
        // the original keeps its text.
        File.Move(Path.Combine(copy.Path, "kelvaro1.0.temp"), Path.Combine(copy.Path, "kelvaro1.0.zip"), overwrite: true);

        Assert.Equal("pack", Read(_original, "kelvaro1.0.zip"));
        Assert.Equal("bundle", Read(_original, Path.Combine(BundleFolders.DownloadedName, "kelvaro_textures")));
    }

    private static string Read(DataFolder folder, string name) => File.ReadAllText(Path.Combine(folder.Path, name));

    private void Write(string name, string text)
    {
        var path = Path.Combine(_original.Path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
