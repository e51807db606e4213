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

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, null)]
    [InlineData(true, true, null)]
    [InlineData(true, false, 1)]
    public void BothSidesPlayToTheChaseTheEndingAndANewRun(bool restarts, bool steps, int? monkey)
    {
        var faults = _play.WalkChapters(BothSides, options => options with { Restarts = restarts, StepRestarts = steps, MonkeySeed = monkey });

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

    // A stone out of the police's reach is no move: nothing changes, and the police piece shakes where it stands.
    [Fact]
    public void AStoneOutOfReachShakesThePoliceAndMovesNothing()
    {
        PlayUpTo("hostess-bedroom", "h10-key-2");
        _play.Do("[{ tap: way-through }, { wait: Window_Chat/advance, limit: 10 }, talk]");
        var chase = World.Current.Roots.SelectMany(root => root.GetComponentsInChildren<WMP10EscapeLock>(includeInactive: true)).Single(lock_ => lock_.Node.ActiveInHierarchy);
        var police = chase.m_moveTrigger[0];
        var rest = police.AnchoredPosition;

        _play.Do("[{ tap: stone-0, quick: true }, { wait: 0.1 }]");
        Assert.True(Vector2.Distance(rest, police.AnchoredPosition) > 1);

        _play.Do("[{ wait: 1 }]");
        Assert.Equal((6, 9, false), (chase.Board!.Police, chase.Board.Boss, chase.m_isMoveAction));
        Assert.True(Vector2.Distance(rest, police.AnchoredPosition) < 0.01f);
    }

    // The tweezers are seen at the keyhole as they slip before the glasses and as they draw the stub after.
    [Fact]
    public void TheTweezersAreSeenAtTheKeyholeWhenTheySlipAndWhenTheyPull()
    {
        PlayUpTo("hostess-bedroom", "h10-typewriter");
        _play.Do("[to-hostess-bedroom, { tap: door-spot }, { pick: WM_10W3_Tweezers }, { tap: keyhole, quick: true }, { wait: 0.5 }]");
        Assert.True(_play.Holds("hr-tweezers"));

        _play.Do("[{ wait: 1.5 }, { pick: WM_10M1_Glasses }, { tap: keyhole }, { pick: WM_10W3_Tweezers }, { tap: keyhole, quick: true }, { wait: 0.5 }]");
        Assert.True(_play.Holds("hr-tweezers"));

        _play.Do("[{ wait: 2 }]");
        Assert.True(GameDataManager.GetOpreationData("WMP10HR3DoorUseClampSucceed"));
        Assert.False(_play.Holds("hr-tweezers"));
    }

    // With the knob in her bag but nothing chosen, each of the claw machine's slots says what it wants.
    [Theory]
    [InlineData("coin-slot", "=The machine is dead")]
    [InlineData("knob-socket", "=The joystick has lost its knob")]
    [InlineData("card-slot", "=A slot for a prize card")]
    public void AnEmptyHandedTapOnAClawSlotAnswers(string slot, string answer)
    {
        PlayUpTo("hostess-start", "h10-knob");

        _play.Do($"[{{ tap: claw-machine }}, {{ tap: {slot} }}, {{ wait: 0.3 }}]");

        Assert.True(_play.Holds(answer));
        Assert.False(GameDataManager.GetOpreationData("WMUse10W1Rocker"));
    }

    // Over the back row a second push up only tilts the knob; a grab that catches the capsule by its side lifts it
    // tilted and lets it fall back to its place as the tongs come home, and the controls are free again.
    [Fact]
    public void AGrabByTheCapsulesSideLetsItFallBack()
    {
        PlayUpTo("hostess-bedroom", "h10-claw-card");
        _play.Do("[{ tap: pad-up }, { wait: 1.2 }, { tap: pad-up }, { wait: 1.2 }]");
        var claw = World.Current.Roots.SelectMany(root => root.GetComponentsInChildren<WMPHR1PrizeClaw>(includeInactive: true)).Single();
        var capsule = claw.m_giftItemImage[2].Node;
        var home = capsule.AnchoredPosition;
        Assert.Equal((false, 1f), (claw.isFront, claw.m_tongsImage.Node.LocalScale.X));

        _play.Do("[{ hold: pad-right, seconds: 1.6 }, { tap: grab-button, quick: true }]");
        _play.Sitting.Hand.Wait(2.5f);
        Assert.Equal(350, (capsule.Rotation + 360) % 360, 1);

        _play.Do("[{ wait: 5 }]");
        Assert.Equal((home, 0f, false), (capsule.AnchoredPosition, capsule.Rotation, claw.m_isAction));
        Assert.Equal((claw.m_machineGiftform, -300f), (capsule.Parent, claw.m_tongsImage.Node.AnchoredPosition.X));
        Assert.False(GameDataManager.GetOpreationData("WMGet10W1KeyCap"));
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
