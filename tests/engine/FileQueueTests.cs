/*
 * Checks that queued file writes are visible to readers at once, reach the disk on a flush and
 * never leave files from different steps side by side. Most tests write through a queue, either
 * the world's own or one built over a chosen disk, flush it, and compare the folder with what was
 * asked for. Seen reads as the game would, waiting changes first, while OnDisk looks past the
 * queue. Failures come from a directory put in the way, from a full disk, or from DyingDisk, which
 * stops carrying out operations after a set number.
 */
using System.Text;
using Velmora.Kit;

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
            // Every third round deletes b instead of writing it, so writes and deletions of one
            // path replace each other in the queue. Round 50 flushes a written b, round 150 a
            // deleted one.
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
            // Without writing behind, the disk is checked in every round. With it, up to 50
            // changes to one path pile up, and only the last may count.
            if (!writesBehind || round % RoundsBetweenFlushes == 0)
            {
                files.Flush();
                Assert.Equal(expected, (OnDisk(a), OnDisk(b)));
                // Once flushed, a path is no longer waiting, and readers fall through to the disk.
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
        // The second write to each path replaces the first while that may still be waiting, so an
        // "old" after the restart would mean lost or reordered work.
        paths.ForEach(path => test.World.Files.Write(path, "new"u8));

        test.Restart();

        Assert.All(paths, path => Assert.Equal("new", File.ReadAllText(path)));
    }

    [Fact]
    public void AWriteThatFailsBehindIsLoggedAndWaitsForTheNextFlushWhileTheOthersGoOn()
    {
        using var test = new TestWorld(host => host with { WritesFilesBehind = true });
        var (blocked, free) = (Path.Join(test.Folder, "blocked"), Path.Join(test.Folder, "free"));
        // A directory stands where the pending copy of the blocked file would go, so that write
        // fails while its neighbour's succeeds.
        Directory.CreateDirectory(blocked + AtomicFile.PendingSuffix);

        test.World.Files.Write(blocked, "waits"u8);
        test.World.Files.Write(free, "kept"u8);
        test.World.Files.Flush();

        Assert.Contains("blocked", Assert.Single(test.TakeErrors()));
        Assert.Equal(("kept", false, "waits"), (File.ReadAllText(free), File.Exists(blocked), Seen(test.World.Files, blocked)));
        // The commit record has to outlast the flush, as one of the writes it covers has not
        // reached its file yet.
        Assert.True(File.Exists(Path.Join(test.Folder, CommitRecord.FileName)));

        // A plain step neither retries the failed write nor logs it again; only the flush after
        // the obstacle is gone does the work and clears the record.
        test.Step();
        Assert.Empty(test.TakeErrors());
        Directory.Delete(blocked + AtomicFile.PendingSuffix);
        test.World.Files.Flush();
        Assert.Equal("waits", File.ReadAllText(blocked));
        Assert.False(File.Exists(Path.Join(test.Folder, CommitRecord.FileName)));
    }

    [Fact]
    public void AKillAtAnyPointBetweenTheQueuesFileOperationsLeavesOneWholeStep()
    {
        string[] names = ["MissionInletBag", "MissionInlet", "NX_Setting"];
        var outcomes = new HashSet<string>();
        // Each pass lets one more disk operation through than the last, so the kill falls at every
        // point in turn. The loop ends with the first flush that completes without being refused
        // an operation.
        for (var survived = 0; ; survived++)
        {
            using var test = new TestWorld();
            var paths = names.Select(name => Path.Join(test.Folder, name)).ToList();
            paths.ForEach(path => File.WriteAllText(path, "old"));
            var disk = new DyingDisk(survived);
            var files = new FileQueue(test.Folder, writesBehind: true, disk);
            paths.ForEach(path => files.Write(path, "new"u8));
            files.Flush();

            // Built only for what its constructor does: on a working disk it finishes or drops
            // whatever the killed queue left in the folder.
            new FileQueue(test.Folder, writesBehind: false);

            var kept = paths.Select(File.ReadAllText).Distinct().ToList();
            Assert.True(kept.Count == 1, $"After {survived} operations the files disagree.");
            // Neither pending copies nor the commit record may remain after recovery.
            Assert.Equal([], Directory.GetFiles(test.Folder).Except(paths));
            outcomes.Add(kept[0]);
            if (!disk.HasDied)
            {
                break;
            }
        }

        // Seeing both outcomes proves that the kills fell on both sides of the point where the
        // step becomes final.
        Assert.Equal(["old", "new"], outcomes);
    }

    [Fact]
    public void OnAFullDiskNoLaterStepReachesTheDiskWithoutTheStepsThatWait()
    {
        using var test = new TestWorld();
        var (bag, progress) = (Path.Join(test.Folder, "bag"), Path.Join(test.Folder, "progress"));
        var disk = new FullDisk { IsFull = true };
        var files = new FileQueue(test.Folder, writesBehind: true, disk);
        files.Write(bag, "new"u8);
        files.Write(progress, "new"u8);
        files.Flush();
        // This later step touches only progress. If it reached the disk alone, progress would be
        // ahead of bag, which still waits from the step before.
        files.Write(progress, "newer"u8);
        files.Flush();

        // One error for each of the two flushes, not one for each file.
        Assert.Equal(2, test.TakeErrors().Length);
        Assert.Equal([], Directory.GetFiles(test.Folder));
        Assert.True(files.IsHeldBack);

        disk.IsFull = false;
        files.Write(progress, "newest"u8);
        files.Flush();
        // Both steps arrive together: bag from the first, and progress with the last of its three
        // values.
        Assert.Equal(("new", "newest"), (File.ReadAllText(bag), File.ReadAllText(progress)));
        Assert.False(files.IsHeldBack);
    }

    [Fact]
    public void AFolderDeletedUnderTheGameGetsBackEveryFileReadOrWrittenAtTheNextStep()
    {
        using var test = new TestWorld(host => host with { WritesFilesBehind = true });
        var (bag, progress, settings) = (Path.Join(test.Folder, "bag"), Path.Join(test.Folder, "progress"), Path.Join(test.Folder, "sub/settings"));
        File.WriteAllText(bag, "read");
        // The bag is only read, never written through the queue, yet that is enough for it to be
        // restored later.
        Assert.Equal("read", FileManager.ReadFile("bag"));
        test.World.Files.Write(progress, "old"u8);
        test.World.Files.Write(settings, "kept"u8);
        test.World.Files.Flush();

        Directory.Delete(test.Folder, recursive: true);
        test.World.Files.Write(progress, "new"u8);
        // The flush finds the folder gone and puts back the files it knows besides the one
        // waiting, including the subfolder of settings.
        test.World.Files.Flush();

        Assert.Equal(("read", "new", "kept"), (OnDisk(bag), OnDisk(progress), OnDisk(settings)));
        Assert.Contains(test.TakeWarnings(), warning => warning.Contains("written again"));
    }

    [Fact]
    public void FilesEmptiedOnPurposeOrKeptAsideStayGone()
    {
        using var test = new TestWorld(host => host with { WritesFilesBehind = true });
        var (old, damaged, later) = (Path.Join(test.Folder, "sub/old"), Path.Join(test.Folder, "damaged"), Path.Join(test.Folder, "later"));
        test.World.Files.Write(old, "old"u8);
        File.WriteAllText(damaged, "{");
        FileManager.ReadFile("damaged");
        FileManager.KeepAside("damaged");
        FileManager.DeleteDirectory(Path.Join(test.Folder, "sub"));
        // Deleted behind the file manager's back, but after KeepAside, so the next flush must not
        // take it for a lost file and restore it.
        File.Delete(damaged);

        test.World.Files.Write(later, "later"u8);
        test.World.Files.Flush();

        Assert.Equal((null, null, "later"), (OnDisk(old), OnDisk(damaged), OnDisk(later)));
    }

    [Fact]
    public void ADamagedFileThatTheDiskWillNotCopyAsideIsCopiedBeforeItIsOverwritten()
    {
        var disk = new FullDisk { IsFull = true };
        using var test = new TestWorld(host => host with { WritesFilesBehind = true, Disk = disk });
        var save = Path.Join(test.Folder, "save");
        File.WriteAllText(save, "{damaged");

        var store = new SaveFile("save", "damaged");
        // The damaged save reads as null, and the full disk refuses the copy that should be kept
        // of it.
        Assert.Null(store.Read<Dictionary<string, string>>());
        FileManager.WriteFile("save", """{"fresh":"1"}""");
        test.World.Files.Flush();
        Assert.Equal(3, test.TakeErrors().Length);
        // The new save has to wait as well: writing it now would destroy the only copy of the
        // damaged text.
        Assert.Equal("{damaged", File.ReadAllText(save));

        disk.IsFull = false;
        test.World.Files.Flush();
        Assert.Equal("{damaged", File.ReadAllText(save + AtomicFile.DamagedSuffix));
        Assert.Contains("fresh", File.ReadAllText(save));
    }

    [Fact]
    public void ARecordThatWasCutOffOrNamesAFileOutsideTheFolderIsDropped()
    {
        using var test = new TestWorld();
        var outside = Path.Join(Path.GetDirectoryName(test.Folder), Path.GetRandomFileName());
        var record = new CommitRecord(test.Folder, Disk.Real);
        record.Write([("save", "new"u8.ToArray())]);
        var whole = File.ReadAllBytes(Path.Join(test.Folder, CommitRecord.FileName));
        // One missing byte is enough for the record to count as cut off, so its save must not be
        // written.
        File.WriteAllBytes(Path.Join(test.Folder, CommitRecord.FileName), whole[..^1]);

        record.Recover();
        // The relative path climbs out of the folder, and this record is whole, so only the check
        // of its path can stop it.
        record.Write([(Path.GetRelativePath(test.Folder, outside), "new"u8.ToArray())]);
        record.Recover();

        Assert.Equal([], Directory.GetFiles(test.Folder));
        Assert.False(File.Exists(outside));
    }

    /// <summary>
    /// A waiting entry with null bytes is a deletion, so it yields null without asking the disk,
    /// where the old file may still lie.
    /// </summary>
    private static string? Seen(FileQueue files, string path) => files.TryPeek(path, out var waiting)
        ? waiting is null ? null : Encoding.UTF8.GetString(waiting)
        : OnDisk(path);

    private static string? OnDisk(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    // A kill: the disk carries out so many operations, and none after them.
    private sealed class DyingDisk(int operations) : Disk
    {
        private int _left = operations;

        /// <summary>
        /// Turns true only when an operation has been refused, so a flush that needs exactly the
        /// allowed number does not count as killed.
        /// </summary>
        public bool HasDied => _left < 0;

        public override void WriteFlushed(string path, ReadOnlySpan<byte> bytes)
        {
            if (Survives())
            {
                base.WriteFlushed(path, bytes);
            }
        }

        public override void Move(string from, string to)
        {
            if (Survives())
            {
                base.Move(from, to);
            }
        }

        public override void Delete(string path)
        {
            if (Survives())
            {
                base.Delete(path);
            }
        }

        /// <summary>
        /// Counts down before comparing: with 2 allowed, the count goes to 1 and 0, which pass, and
        /// then to -1, which is refused. Refused operations return quietly instead of throwing, so
        /// the queue has no failure to react to.
        /// </summary>
        private bool Survives() => --_left >= 0;
    }
}
