/*
 * Fills the disk twice during one play and checks that the player is told each time a run of
 * refused saves begins, but not all through it. The disk is switched by FullDisk.IsFull, and
 * ReadsWhile reports whether the notice could be read while the given actions ran.
 */
namespace Velmora.Tests.Kit;

public sealed class UnsavedNoticeTests
{
    private const string Told = "Progress cannot be saved for now";

    [Fact]
    public void ADiskThatRefusesTheSavesIsToldOnTheScreenAndAgainEachTimeItBegins()
    {
        var disk = new FullDisk { IsFull = true };
        using var play = new TestPlay("carrowick", options => options with
        {
            Boot = host => options.Boot(host with { WritesFilesBehind = true, Disk = disk }),
        });
        // Refused saves are expected here, so errors must not fail the sitting.
        play.Sitting.FailsOnErrors = false;

        Assert.True(OnScreen.ReadsWhile(play, Told, () => play.Start().Do("[{ wait: 1 }]")));
        Assert.False(OnScreen.ReadsWhile(play, Told, () => play.Do("[{ wait: 4 }]")));

        disk.IsFull = false;
        // Lets the waiting writes reach the disk while it has room, which ends the first run of
        // refusals; the next one then counts as new.
        play.Sitting.World.Files.Flush();
        play.Do("[{ wait: 1 }]");
        disk.IsFull = true;
        // WriteFile is given no world, so the right one has to be current first.
        play.Sitting.World.MakeCurrent();
        FileManager.WriteFile("any save", "{}");

        // The refusal is met behind the game, however loaded the machine: wait for it.
        play.Sitting.World.Files.Flush();
        Assert.True(OnScreen.ReadsWhile(play, Told, () => play.Do("[{ wait: 1 }]")));
    }
}
