using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>The dark store played by pointer: the switch panel, the loudspeaker, and the magnet held back by the maze's walls.</summary>
public sealed class SildrunDarkStoreTests
{
    private const int Store = 8;

    private const string Arrive = "[{ wait: G2_Mission9 }, talk]";

    private const string ToTheMaze = """
        [{ tap: [chest, M9Chest/chest-tool] }, back, { tap: handle }, { pick: M9Screwdriverhead },
         { pick: M9Handle }, { tap: speaker },
         { use: M9Boltdriver, on: M9Speaker/speaker-back }, { tap: M9Speaker/speaker-magnet }, back,
         { tap: maze-chest }, { use: M9Magnet, on: M9Maze/glass }]
        """;

    [Fact]
    public void TheLightComesOnOnlyWithBothSwitchesAtThree()
    {
        using var play = InStore();
        play.Do("[{ tap: store-dark }, { wait: =if I could see it }, talk]");

        play.Do("""
            [{ tap: store-panel-glow }, { tap: M9Switches/switches-dial-left, times: 4 },
             { tap: M9Switches/switches-dial-right, times: 3 }, { tap: M9Switches/switches-main-off }, { wait: 1 }]
            """);
        Assert.False(play.Holds("saved PCM9LightingPanel"));
        Assert.Equal((0, 0), (Panel.i, Panel.j));

        // The fifth press lifts the line to the top and drops it to the start: five presses and three more make three.
        play.Do("""
            [{ tap: M9Switches/switches-dial-left, times: 8 }, { wait: 1 }, { tap: M9Switches/switches-dial-right, times: 3 },
             { tap: M9Switches/switches-main-off }]
            """);
        Assert.True(play.Holds("saved PCM9LightingPanel"));
        Assert.False(play.Holds("store-dark"));
        Assert.True(play.Holds("reach handle"));
    }

    [Fact]
    public void TheSpeakerWantsTheDriverAndTheMazeTheMagnet()
    {
        using var play = InLitStore();
        play.Do("[{ tap: [speaker, M9Speaker/speaker-back] }, { wait: =won't turn with my nails }, talk]");
        play.Do("[{ tap: M9Speaker/speaker-back }, { wait: =won't turn with my nails }, talk, back]");
        Assert.False(play.Holds("saved OpenTheSpeaker"));

        play.Do("[{ tap: [maze-chest, M9Maze/glass] }]");
        Assert.Contains("Something could pull it", UIRoot.Instance.m_TopText.Value);
        play.Do("[{ wait: =I can't reach it }, talk]");
        Assert.False(play.Holds("reach M9Maze/maze-up"));
    }

    [Fact]
    public void TheWallsHoldTheMagnetBackAndTheExitGivesTheKeyOnce()
    {
        using var play = InLitStore().Do(ToTheMaze);
        var start = MagnetAt();

        // A wall lies above the start, its face at -125: the magnet stops 22 below it.
        play.Do("[{ hold: M9Maze/maze-up, seconds: 0.5 }]");
        Assert.InRange(MagnetAt().Y, -148, -146);

        // 160 units a second, and it stops as the arrow is let go.
        play.Do("[{ hold: M9Maze/maze-right, seconds: 0.25 }]");
        var moved = MagnetAt() - start;
        Assert.InRange(moved.X, 30, 50);
        play.Do("[{ wait: 0.5 }]");
        Assert.Equal(start.X + moved.X, MagnetAt().X, 1);

        // Held on, it stops against the wall that closes the third cell: its face at -45, the magnet 22 across the middle.
        play.Do("[{ hold: M9Maze/maze-right, seconds: 1.5 }]");
        Assert.InRange(MagnetAt().X, -68, -66);

        play.PlayChapter("store", from: "maze", until: "maze");
        Assert.True(play.Holds("saved M9KeyOut"));
        Assert.False(play.Holds("reach M9Maze/maze-up"));
        Assert.True(play.Holds("reach M9Maze/maze-key"));

        play.PlayChapter("store", from: "key", until: "key");
        play.Do("[{ tap: maze-chest }]");
        Assert.True(play.Holds("M9Maze"));
        Assert.False(play.Holds("M9Maze/maze-key"));
    }

    [Fact]
    public void TwoHeldArrowsMoveTheMagnetDiagonally()
    {
        // Into the third cell, whose way up is open: the box has one pointer, so the second arrow is held by hand here.
        using var play = InLitStore().Do(ToTheMaze);
        play.Do("[{ hold: M9Maze/maze-right, seconds: 1.5 }]");
        var start = MagnetAt();

        var up = Arrow<UpButton>();
        var left = Arrow<LeftButton>();
        up.OnPointerDown(null!);
        left.OnPointerDown(null!);
        play.Do("[{ wait: 0.1 }]");
        up.OnPointerUp(null!);
        left.OnPointerUp(null!);

        var moved = MagnetAt() - start;
        Assert.InRange(moved.Y, 12, 20);
        Assert.Equal(-moved.X, moved.Y, 1);
    }

    [Fact]
    public void CoinsDrawTheKeyOutAndOneIsNotEnough()
    {
        using var play = InLitStore().Do(ToTheMaze);
        GameDataManager.Gold = 1;
        play.Do("[{ tap: M9Maze/maze-pay }]");
        Assert.True(play.Holds("Window_CW/=Not enough gold"));
        Assert.False(play.Holds("saved M9CostGold"));
        Assert.Equal(1, GameDataManager.Gold);

        play.Do("[{ tap: Window_CW/no }]");
        GameDataManager.Gold = 2;
        play.Do("[{ tap: M9Maze/maze-pay }, talk, { tap: M9Maze/maze-key }]");
        Assert.True(play.Holds("saved M9CostGold"));
        Assert.True(play.Holds("saved GetM9Key"));
        Assert.Equal(0, GameDataManager.Gold);
    }

    private static LightingPanel Panel => UIRoot.Instance.Node.GetComponentInChildren<LightingPanel>(includeInactive: true)!;

    private static Vector2 MagnetAt() => Magnet.Instance!.Node.AnchoredPosition;

    private static T Arrow<T>()
        where T : ArrowButton => UIRoot.Instance.Node.GetComponentInChildren<T>(includeInactive: true)!;

    private static TestPlay InStore() => SildrunPlay.InLevel(Store, Arrive);

    private static TestPlay InLitStore() => InStore().PlayChapter("store", from: "light", until: "light");
}
