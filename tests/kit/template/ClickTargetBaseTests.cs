/*
 * Taps each kind of click target and compares what it asked of the game, in order, with an
 * expected log. Make builds a target by its kind's name, and Turning adds a wheel for the animated
 * ones. FixtureGame holds the selected item, the bag and the saved steps, and writes the log.
 * Tests call TakeLog just before the tap to drop what the setup wrote, so that call has to stay
 * after the last change to the game.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit.Template;

public sealed class ClickTargetBaseTests : IDisposable
{
    private const string Key = TargetFixture.Key;

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    /// <summary>
    /// The fixture logs a taken item only if it was held, so without the towel no "take towel"
    /// would appear.
    /// </summary>
    public ClickTargetBaseTests() => _game.Held.Add("towel");

    /// <summary>
    /// Logs are compared as whole strings, so the order of entries counts: Item saves lamp=1 before
    /// its dialogue and LateItem after it. An item may also fail in different ways: the spoon has a
    /// refusal of its own, while the right fuse without the earlier step gets only the click.
    /// </summary>
    public static TheoryData<string, string, string, string> ItemTaps => new()
    {
        // Selected item, earlier step, what happens.
        { "Item", "", "done", "click, top no-fuse, chat why-fuse again" },
        { "Item", "spoon", "done", "click, top not-the-spoon" },
        { "Item", "fuse", "", "click" },
        { "Item", "fuse", "done", "click, give pen, take towel, lamp=1, chat lit" },
        { "LateItem", "fuse", "done", "give pen, top pen, take towel, chat lit, lamp=1" },
        { "GiveOnce", "", "", "top no-fuse" },
        { "GiveOnce", "fuse", "", "give pen, chat lit, lamp=1" },
        { "Toggle", "", "", "top no-fuse" },
        { "Toggle", "fuse", "", "give pen, take towel, lamp=1, chat lit" },
    };

    [Theory]
    [MemberData(nameof(ItemTaps))]
    public void EachTargetChecksInItsOwnOrder(string kind, string selected, string earlier, string log)
    {
        var target = Make(kind);
        if (earlier != "")
        {
            // This logs "done=1" as well, which the TakeLog below throws away.
            _game.SaveOperationData(earlier);
        }

        _game.Selected = selected;
        _game.TakeLog();

        Tap(target);

        Assert.Equal(log, _game.TakeLog());
    }

    [Fact]
    public void ATargetThatIsDoneIsRestoredWithoutItsItemsOrDialogue()
    {
        _game.SaveMissionData(Key, 1);
        var target = Make("Item");
        var prize = target.m_ShowImages[0];
        _game.TakeLog();

        // Restoring must show the prize at once but give, take and say nothing, or items would be
        // traded again each time the target is set up.
        target.Init();

        Assert.Equal("", _game.TakeLog());
        Assert.Equal((1f, true), (prize.Alpha, prize.Node.ActiveSelf));
    }

    [Fact]
    public void AToggleGoesBackWithoutAskingForItsItem()
    {
        var target = Make("Toggle");
        _game.Selected = "fuse";
        Tap(target);
        // Nothing is selected for the second tap, so going back can't depend on the fuse. The
        // trade runs in reverse: the pen goes and the towel returns.
        _game.Selected = "";
        _game.TakeLog();

        Tap(target);

        Assert.Equal("take pen, give towel, lamp=0", _game.TakeLog());
        Assert.False(target.IsDone);
    }

    [Fact]
    public void GivingOnceLeavesAnItemThatIsHeld()
    {
        var target = Make("GiveOnce");
        // The towel is in the bag already, so of the two names only the pen may be given.
        target.m_GetItemNames = ["towel", "pen"];
        _game.Selected = "fuse";
        _game.TakeLog();

        Tap(target);

        Assert.Equal("give pen, chat lit, lamp=1", _game.TakeLog());
    }

    [Theory]
    [InlineData(true, "chat story, give pen, take towel, chat lit, lamp=1")]
    [InlineData(false, "")]
    public void ADialogueTargetIsDoneWhenItsParagraphEnds(bool starts, string log)
    {
        var target = (Chat)Make("Chat");
        target.m_ChatID = "story";
        _game.Selected = "fuse";
        _game.ChatsStart = starts;
        _game.TakeLog();

        Tap(target);
        _game.ChatsStart = true;
        // Plays the end of the paragraph by hand. If it never started, no callback was kept and
        // nothing runs, so the target must stay undone with an empty log.
        _game.ChatEnded?.Invoke();

        Assert.Equal(log, _game.TakeLog());
    }

    /// <summary>
    /// The wheel starts at 30 and the value is 90: Turning adds it and ends at 120, LateTurning
    /// goes to 90 itself.
    /// </summary>
    [Theory]
    [InlineData("Turning", 120)]
    [InlineData("LateTurning", 90)]
    public void ATurnAddsOrGoesToItsAngle(string kind, float angle)
    {
        var target = Turning(kind, out var wheel);

        Tap(target);
        Steps(2);

        Assert.Equal(angle, wheel.Rotation, 0.01f);
        Assert.True(target.IsDone);
    }

    [Fact]
    public void ASequenceTradesAtItsEndAndASecondTapPlaysItBack()
    {
        var target = Turning("Turning", out var wheel);

        Tap(target);
        // Half a second in, only the sound may have been logged; the trade has to wait for the end
        // of the turn.
        Steps(0.5f);
        Assert.Equal("sound creak", _game.TakeLog());
        Steps(1);
        Assert.Equal("chat lit, give pen, take towel, lamp=1", _game.TakeLog());

        Tap(target);
        Steps(1.5f);

        Assert.Equal("sound creak, take pen, give towel, lamp=0", _game.TakeLog());
        Assert.Equal(30, wheel.Rotation, 0.01f);
    }

    [Fact]
    public void ADelayedSequenceTradesOnItsOwnClock()
    {
        var target = Turning("LateTurning", out _);
        // Shortens the turn so that it is over within the first second. The dialogue has started
        // by then, but the trade still waits for Delay.
        target.m_AnimInfos[0].m_Time = 0.5f;

        Tap(target);
        Steps(1);
        Assert.Equal("sound creak, chat lit", _game.TakeLog());
        Steps(LateTurning.Delay);

        Assert.Equal("give pen, take towel, lamp=1", _game.TakeLog());
    }

    [Fact]
    public void ADelayedTradeSurvivesItsViewClosing()
    {
        var target = Turning("LateTurning", out _);

        Tap(target);
        // Hidden right after the tap, before any step of the world, so the whole delay passes with
        // the view closed.
        target.Node.SetActive(false);
        Steps(LateTurning.Delay + 0.5f);

        // Only the end of the log is checked, leaving open what is logged before the trade.
        Assert.EndsWith("give pen, take towel, lamp=1", _game.TakeLog(), StringComparison.Ordinal);
    }

    /// <summary>
    /// A refused tap must leave both kinds open to another try. Once the fuse is accepted,
    /// LateTurning stops taking taps, while Turning still takes them, as it can be played back.
    /// </summary>
    [Theory]
    [InlineData("Turning", true)]
    [InlineData("LateTurning", false)]
    public void ASequenceThatAsksTakesNoSecondTap(string kind, bool armed)
    {
        var target = Turning(kind, out _);
        _game.Selected = "";
        Tap(target);
        Assert.True(target.Node.Require<Image>().RaycastTarget);

        _game.Selected = "fuse";
        Tap(target);

        Assert.Equal(armed, target.Node.Require<Image>().RaycastTarget);
    }

    public void Dispose() => _stage.Dispose();

    private static void Tap(OperationBase target) => TargetFixture.Tap(target);

    private OperationBase Make(string kind)
    {
        // Any name not listed gives a LateTurning, so a new kind needs a line of its own here.
        OperationBase target = kind switch
        {
            "Item" => TargetFixture.Make<Item>(_stage, kind),
            "LateItem" => TargetFixture.Make<LateItem>(_stage, kind),
            "GiveOnce" => TargetFixture.Make<GiveOnce>(_stage, kind),
            "Toggle" => TargetFixture.Make<Toggle>(_stage, kind),
            "Chat" => TargetFixture.Make<Chat>(_stage, kind),
            "Turning" => TargetFixture.Make<Turning>(_stage, kind),
            _ => TargetFixture.Make<LateTurning>(_stage, kind),
        };
        target.m_assignFailedSelectItemName = "spoon";
        target.m_assignFailedTopId = "not-the-spoon";
        return target;
    }

    private SequenceTarget Turning(string kind, out Node wheel)
    {
        var target = (SequenceTarget)Make(kind);
        wheel = _stage.Add<Image>(400, 0, 50, 50, name: "wheel").Node;
        wheel.Rotation = 30;
        // An empty step name counts as met in the fixture, so no earlier step has to be saved.
        target.m_lastOperationName = "";
        target.m_animationSound = "creak";
        target.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.Rotate, m_Trans = wheel, m_Value = new Vector3(0, 0, 90) }];
        // Runs after the wheel's angle and the animation are set, so the target is set up with
        // them in place.
        target.Init();
        _game.Selected = "fuse";
        _game.TakeLog();
        return target;
    }

    private void Steps(float seconds)
    {
        // Sixty steps count as a second, so Steps(0.5f) makes 30.
        for (var step = 0; step < seconds * 60; step++)
        {
            _stage.World.Step();
        }
    }
}
