using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Mira's side of chapter 10's second part, begun from the developer window's preset by pointer.</summary>
public sealed class HostessRoomsWalkTests : IDisposable
{
    // Both sides in the order that the route plays them, each waiting for what the other sends, to the box's card.
    private static readonly string[] BothSides =
    [
        "hostess-arrival", "hostess-start", "oren-games-room", "oren-toy-room", "oren-bedroom", "oren-key", "oren-cellar", "hostess-nell",
        "oren-line", "hostess-pulley", "oren-basket", "hostess-basket", "hostess-bedroom", "courtyard",
    ];

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-10-2");

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, true, null)]
    [InlineData(true, false, 1)]
    public void HerFirstRoomsPlayThroughQuitsAndRandomTaps(bool restarts, bool steps, int? monkey)
    {
        var faults = _play.WalkChapters(["hostess-arrival", "hostess-start"], options => options with { Restarts = restarts, StepRestarts = steps, MonkeySeed = monkey });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void BothSidesPlayToTheChaseTheEndingAndANewRun()
    {
        var faults = _play.WalkChapters(BothSides, options => options);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The return bar still works on a solved typewriter: typing the name again gives no second key from the drawer.
    [Fact]
    public void ASolvedTypewriterTypedAgainGivesNoSecondKey()
    {
        PlayUpTo("hostess-bedroom", "h10-typewriter");

        _play.Do("[{ tap: room-typewriter }, { tap: typer-return }, { wait: 4 }]");

        Assert.Single(GameDataManager.m_BagData, item => item == "WM_10W3_Key2");
        Assert.True(_play.Holds("typed-0/=M"));
    }

    // Everything she found is used up by her key in the door. Cornered on 9 with the police on 8, Merrow steps back to 5,
    // never onto the police's stone.
    [Fact]
    public void TheCorneredBossStepsAwayAndIsCaught()
    {
        PlayUpTo("hostess-bedroom", "h10-key-2");
        Assert.Empty(GameDataManager.m_BagData);

        _play.Do("[{ tap: way-through }, { wait: Window_Chat/advance, limit: 10 }, talk, { tap: stone-7 }, { tap: stone-4 }, { tap: stone-8 }]");
        var chase = World.Current.Roots.SelectMany(root => root.GetComponentsInChildren<WMP10EscapeLock>(includeInactive: true)).Single(lock_ => lock_.Node.ActiveInHierarchy);

        Assert.Equal((8, 5, false), (chase.Board!.Police, chase.Board.Boss, chase.m_gameOver));
        Assert.Equal(chase.m_initPoint[5], chase.m_moveTrigger[1].AnchoredPosition);
    }

    // Plays both sides to a beat in this sitting, past the chapters' pack that the preset's start asks for.
    private void PlayUpTo(string chapter, string beat)
    {
        _play.Do("[{ if: Window_Down, do: [{ if: Window_Down/download, do: [{ tap: Window_Down/download }, { wait: reach Window_Down/go, limit: 60 }] }, { tap: Window_Down/go }] }]");
        foreach (var earlier in BothSides.TakeWhile(name => name != chapter))
        {
            _play.PlayChapter(earlier);
        }

        _play.PlayChapter(chapter, until: beat);
    }
}
