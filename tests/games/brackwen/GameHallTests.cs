/*
 * Plays the game hall, opened at Mission8 for each test, through scripted pointer steps and reads
 * the outcome as saved flags and reachable nodes. Chapter names mark how far the shared script
 * runs, so a test can stop short of the last game or cut its closing step. The stairs, `toM9`, are
 * the common thread: they may be reached only once the eight wins have been checked.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The game hall played by pointer: its eight games, the check as each close-up closes and as the hall opens, and the stairs.</summary>
public sealed class GameHallTests : IDisposable
{
    private const string Hall = "game-hall";

    private readonly TestPlay _play = BrackwenPlay.At(MissionName.Mission8);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void EachGameWonShowsOnItsTableAndClosingTheLastOpensTheStairs()
    {
        _play.PlayChapter(Hall, until: "jigsaw");
        Assert.True(_play.Holds("done-7"));
        Assert.False(_play.Holds("saved LockToM9"));
        Assert.False(_play.Holds("reach toM9"));

        _play.PlayChapter(Hall, from: "tiles", until: "tiles").Do("[{ wait: saved WatchChat47 }]");
        Assert.True(_play.Holds("reach toM9"));
    }

    [Fact]
    public void AHallEnteredWithAllEightWonOpensItselfAndAfterARestartShowsTheStairs()
    {
        // Leaving off the last step of the tiles part stops after the win is saved but before the
        // check that saves `LockToM9`. The restart below then has to make that check itself.
        _play.PlayChapter(Hall, until: "jigsaw").PlayPartOf(Hall, "tiles", leaving: 1);
        Assert.True(_play.Holds("saved LockGame8"));
        Assert.False(_play.Holds("saved LockToM9"));

        _play.Restart().Start().Do("[{ wait: saved WatchChat47 }]");
        Assert.True(_play.Holds("reach toM9"));

        // This second restart finds the check already made, so the stairs must come from the save
        // alone, without waiting for a chat.
        _play.Restart().Start();
        Assert.True(_play.Holds("reach toM9"));
        Assert.False(_play.Holds("yin"));
    }

    [Fact]
    public void TheSignPostLeadsBackToTheGorgeAsInEveryLevel()
    {
        _play.Do("[{ wait: 1 }, { if: Window_Chat, do: [talk] }]");
        Assert.True(_play.Holds("reach back-down"));
        _play.Do("[{ tap: back-down }, { wait: 1 }, { if: Window_Chat, do: [talk] }]");
        Assert.True(_play.Holds("reach back-up"));
    }

    [Fact]
    public void EveryTableLiesWhollyClearOfTheBag()
    {
        _play.Sitting.World.MakeCurrent();
        var bag = Window_Bag.GetWindow().Node.Find("case")!.WorldBounds;
        Assert.All(Enumerable.Range(1, 8), table => Assert.False(Node.FindActive($"table-{table}")!.WorldBounds.Overlaps(bag)));
    }
}
