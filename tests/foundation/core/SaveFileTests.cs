/*
 * Checks the save files from the exact bytes on disk to the behaviour of failed and concurrent
 * writes, together with the list-based JSON forms and the folder helpers. Tests that touch the
 * disk work in the folder of their own TestWorld. Where writes are queued, reads must already see
 * them, and Flush has to run before a test looks at the disk itself.
 */
using System.Text.Json;

namespace Velmora.Tests.Foundation;

public sealed class SaveFileTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveIsAByteOrderMarkAndCompactJson(bool writesBehind)
    {
        using var test = new TestWorld(host => host with { WritesFilesBehind = writesBehind });
        var path = Path.Join(test.Folder, "Setting");
        var json = ObjectJson.ToJson(new Game.SerializationDictionary<string, string>(new() { ["钥匙"] = "1" }));
        Assert.True(FileManager.WriteFile("Setting", json));
        // Read before the flush: with write-behind the queued text must come back, and in both
        // modes without the byte order mark.
        Assert.Equal(json, FileManager.ReadFile("Setting"));
        test.World.Files.Flush();
        Assert.Equal("\uFEFF{\"keys\":[\"钥匙\"],\"values\":[\"1\"]}"u8, File.ReadAllBytes(path));
        Assert.Equal("""{"target":["a"]}""", ObjectJson.ToJson(new Game.SerializationList<string>(["a"])));

        FileManager.DeleteFile("Setting");
        Assert.Equal("", FileManager.ReadFile("Setting"));
        test.World.Files.Flush();
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void TheShorterListDecidesAndARepeatedKeyIsDamage()
    {
        static Dictionary<string, int> Read(string json) => ObjectJson.FromJson<Serialization<string, int>>(json)!.ToDictionary();

        // The second key has no value and is dropped, while a repeated key throws instead of
        // letting one value win silently.
        Assert.Equal(new() { ["a"] = 1 }, Read("""{"keys":["a","b"],"values":[1]}"""));
        Assert.Empty(Read("{}"));
        Assert.Throws<JsonException>(() => Read("""{"keys":["a","a"],"values":[1,2]}"""));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldSave()
    {
        using var test = new TestWorld();
        FileManager.WriteFile("save", "old");
        // A folder with the pending file's name makes the first stage of the write fail, so the
        // old save must not have been touched by then.
        Directory.CreateDirectory(Path.Join(test.Folder, "save" + AtomicFile.PendingSuffix));
        Assert.False(FileManager.WriteFile("save", "new"));
        Assert.False(V_SDK.FileUtil.WriteFile("save", "new"));
        Assert.Equal("old", FileManager.ReadFile("save"));
        Assert.Single(test.TakeErrors());
    }

    [Fact]
    public async Task AtNoMomentOfAWriteIsTheFileAMix()
    {
        using var test = new TestWorld();
        // Different letters and lengths make a half-written or cut file differ from both texts.
        string[] texts = [new('a', 300_000), new('b', 200_000)];
        FileManager.WriteFile("save", texts[0]);
        var writer = Task.Run(
            () => Enumerable.Range(0, 100).All(round => FileManager.WriteFile("save", texts[round % 2])),
            TestContext.Current.CancellationToken);
        while (!writer.IsCompleted)
        {
            Assert.True(texts.Contains(FileManager.ReadFile("save")));
        }

        // All stops at the first failed write, so true means that all hundred succeeded while the
        // file was being read.
        Assert.True(await writer);
    }

    [Fact]
    public void FoldersAreCopiedAndEmptiedButThePlatformsResourcesStay()
    {
        using var test = new TestWorld();
        string At(string path) => Path.Join(test.Folder, path);
        V_SDK.FileUtil.WriteFile("a/top", "1");
        V_SDK.FileUtil.WriteFile("a/Android/res/kept", "2");

        V_SDK.FileUtil.CopyFolder(At("a"), At("flat"), CopyChildFolder: false);
        V_SDK.FileUtil.CopyDir(At("a"), At("deep"));
        Assert.Equal([At("flat/top")], Directory.GetFileSystemEntries(At("flat")));

        // The kept resource leaves its folders non-empty, so the call ends in an IOException, but
        // only after everything else has been deleted.
        Assert.Throws<IOException>(() => V_SDK.FileUtil.DeleteDirectory(At("deep"), isDeleteRoot: false));
        Assert.Equal([At("deep/Android/res/kept")], Directory.GetFiles(At("deep"), "*", SearchOption.AllDirectories));
    }
}
