using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The game hall played by pointer: its eight games, the check as each close-up closes and as the hall opens, and the stairs.</summary>
public sealed class GameHallTests : IDisposable
{
    /// <summary>Each game from its table to its solved state, by the moves that the searches of the boards found.</summary>
    private static readonly (string Table, string Key, string Steps)[] Games =
    [
        ("table-1", "LockGame1", """
            [{ drag: G, by: [-50, 0] }, { drag: H, by: [50, 0] }, { drag: I, by: [50, 0] }, { drag: B, by: [0, 150] },
             { drag: X, by: [150, 0] }]
            """),
        ("table-2", "LockGame2", """
            [{ repeat: [1, 2, 1, 4, 5, 6, 4, 3, 5, 6, 4, 3, 0], do: [{ tap: "ring/piece-$it" }] }]
            """),
        ("table-3", "LockGame3", """
            [{ drag: gear-0, by: [90, -172] }, { drag: gear-1, by: [100, -122] }, { drag: gear-2, by: [110, -172] },
             { drag: gear-3, by: [120, -122] }, { drag: gear-4, by: [130, -172] }, { drag: gear-5, by: [-265, -42] },
             { drag: gear-6, by: [-165, -42] }]
            """),
        ("table-4", "LockGame4", """
            [{ tap: [light-0, light-4, light-7, light-30] }]
            """),
        ("table-5", "LockGame5", """
            [{ tap: [button-12, button-10, button-3, button-12, button-4, button-14] }]
            """),
        ("table-6", "LockGame6", """
            [{ drag: laser/A, by: [0, 150] }, { drag: laser/B, by: [0, 200] }, { drag: laser/R, by: [0, -200] },
             { drag: laser/C, by: [0, -150] }, { drag: laser/D, by: [0, -150] }]
            """),
        ("table-7", "LockGame7", """
            [{ drag: jigsaw-piece-0, by: [-310, 65] }, { drag: jigsaw-piece-1, by: [-390, 45] },
             { drag: jigsaw-piece-2, by: [-240, -55] }, { drag: jigsaw-piece-3, by: [-320, -95] },
             { drag: jigsaw-piece-4, by: [-280, -75] }, { drag: jigsaw-piece-5, by: [-330, -85] },
             { drag: jigsaw-piece-6, by: [-360, 85] }]
            """),
        ("table-8", "LockGame8", """
            [{ tap: [
              tile-0, tile-2, tile-1, tile-7, tile-2, tile-10, tile-3, tile-4, tile-4, tile-14,
              tile-5, tile-10, tile-6, tile-12, tile-7, tile-8, tile-8, tile-17, tile-9, tile-10,
              tile-10, tile-15, tile-12, tile-17, tile-13, tile-16, tile-14, tile-17, tile-15, tile-16] }]
            """),
    ];

    private readonly TestPlay _play = new TestPlay("brackwen").Start().Play("path-down");

    public GameHallTests()
    {
        _play.Sitting.World.MakeCurrent();
        GameDataManager.LastMission = (int)MissionName.Mission8;
        GameDataManager.SaveMissionData("Chapter", "8");
        _play.Restart().Start();
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void EachGameIsWonByPointerAndTheLastToCloseOpensTheStairs()
    {
        foreach (var (table, key, steps) in Games)
        {
            Assert.False(_play.Holds("saved LockToM9"), $"The hall opened before {key}.");
            Play(table, steps);
            Assert.True(_play.Holds($"saved {key}"), $"{key} was not won.");
            _play.Do("[{ tap: close-pop }]");
            Assert.True(_play.Holds($"done-{table[^1]}"), $"The hall does not show {key} won.");
        }

        _play.Do("[{ wait: saved WatchChat47 }]");
        Assert.True(_play.Holds("saved LockToM9"));
        Assert.True(_play.Holds("reach toM9"));
    }

    [Fact]
    public void AHallEnteredWithAllEightWonOpensItselfAndAfterARestartShowsTheStairs()
    {
        foreach (var (table, _, steps) in Games)
        {
            Play(table, steps);
            if (table != Games[^1].Table)
            {
                _play.Do("[{ tap: close-pop }]");
            }
        }

        Assert.False(_play.Holds("saved LockToM9"));
        _play.Restart().Start().Do("[{ wait: saved WatchChat47 }]");
        Assert.True(_play.Holds("reach toM9"));

        _play.Restart().Start();
        Assert.True(_play.Holds("reach toM9"));
        Assert.False(_play.Holds("yin"));
    }

    private void Play(string table, string steps) => _play.Do($"[{{ tap: {table} }}]").Do(steps);
}
