using System.Text;

namespace Velmora.Tests.Engine;

public sealed class FileQueueTests
{
    private const int Rounds = 300;
    private const int RoundsBetweenFlushes = 50;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReadsSeeTheLatestChangeAndTheDiskHasItOnceFlushed(bool writesBehind)
    {
        using var test = new TestWorld(host => host with { WritesFilesBehind = writesBehind });
        var files = test.World.Files;
        var (a, b) = (Path.Join(test.Folder, "a"), Path.Join(test.Folder, "sub/b"));
        for (var round = 1; round <= Rounds; round++)
        {
            var text = $"{round}";
            files.Write(a, Encoding.UTF8.GetBytes(text));
            if (round % 3 == 0)
            {
                files.Delete(b);
            }
            else
            {
                files.Write(b, Encoding.UTF8.GetBytes(text));
            }

            var expected = (text, round % 3 == 0 ? null : text);
            Assert.Equal(expected, (Seen(files, a), Seen(files, b)));
            if (!writesBehind || round % RoundsBetweenFlushes == 0)
            {
                files.Flush();
                Assert.Equal(expected, (OnDisk(a), OnDisk(b)));
                Assert.False(files.TryPeek(a, out _));
            }
        }
    }

    [Fact]
    public void QuittingPutsEveryWaitingWriteOnTheDisk()
    {
        using var test = new TestWorld(host => host with { WritesFilesBehind = true });
        var paths = Enumerable.Range(0, 20).Select(index => Path.Join(test.Folder, $"save{index}")).ToList();
        paths.ForEach(path => test.World.Files.Write(path, "old"u8));
        paths.ForEach(path => test.World.Files.Write(path, "new"u8));

        test.Restart();

        Assert.All(paths, path => Assert.Equal("new", File.ReadAllText(path)));
    }

    [Fact]
    public void AWriteThatFailsBehindIsLoggedAndTheNextOneGoesOn()
    {
        using var test = new TestWorld(host => host with { WritesFilesBehind = true });
        var (blocked, free) = (Path.Join(test.Folder, "blocked"), Path.Join(test.Folder, "free"));
        Directory.CreateDirectory(blocked + AtomicFile.PendingSuffix);

        test.World.Files.Write(blocked, "lost"u8);
        test.World.Files.Write(free, "kept"u8);
        test.World.Files.Flush();

        Assert.Contains("blocked", Assert.Single(test.TakeErrors()));
        Assert.Equal(("kept", false), (File.ReadAllText(free), File.Exists(blocked)));
    }

    private static string? Seen(FileQueue files, string path) => files.TryPeek(path, out var waiting)
        ? waiting is null ? null : Encoding.UTF8.GetString(waiting)
        : OnDisk(path);

    private static string? OnDisk(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
}
