/*
 * Tests the click targets built on OperationBase by tapping them and comparing the FixtureGame
 * log. Make builds a target of the asked kind, adds its answers to wrong items and runs Init; a
 * test then sets the selected item, the earlier step and whether dialogues start, and calls Tap.
 * Because the log keeps its order, an expected string fixes the sequence of checks, gifts, saves
 * and dialogues as well as their presence. TakeLog empties the log, so it is called after set-up
 * to leave just the tap's own entries.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class ClickTargetTests : IDisposable
{
    /// <summary>
    /// The name under which the fixture's targets store completion; it appears in the logs as lamp.
    /// </summary>
    private const string Key = TargetFixture.Key;

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    /// <summary>
    /// These are the items that successful taps take away: the towel normally, the rag when a
    /// ForTwo target is answered with the match.
    /// </summary>
    public ClickTargetTests() => _game.Held.AddRange(["towel", "rag"]);

    /// <summary>
    /// For Item with nothing selected, the why-fuse dialogue is tried, and the top text no-fuse
    /// replaces it when dialogues do not start. The spoon has no answer of its own and gets 632,
    /// while knife and cup have theirs from Make. GetOne and GetSet succeed without the earlier
    /// step, and GetOne stores lamp=1 after its dialogue where Item stores it before.
    /// </summary>
    public static TheoryData<string, string, string, bool, string> Taps => new()
    {
        // Kind, selected item, earlier step, whether dialogues start, what happens.
        { "Item", "", "done", true, "chat why-fuse again" },
        { "Item", "", "done", false, "top no-fuse" },
        { "Item", "spoon", "done", false, "top 632" },
        { "Item", "knife", "done", true, "chat not-the-knife again" },
        { "Item", "cup", "done", true, "top not-the-cup" },
        { "Item", "fuse", "", true, "top no-fuse, chat why-fuse again" },
        { "Item", "fuse", "done", true, "give pen, take towel, lamp=1, chat lit" },
        { "ForTwo", "match", "done", true, "give pen, take rag, lamp=1, chat lit" },
        { "ForTwo", "spoon", "done", false, "top 632" },
        { "GetOne", "", "", true, "top no-fuse" },
        { "GetOne", "fuse", "", true, "give pen, chat lit, lamp=1" },
        { "GetSet", "fuse", "", true, "give pen, take towel, lamp=1, chat lit" },
        { "Delayed", "fuse", "", true, "click, top no-fuse, chat why-fuse again" },
        { "Delayed", "fuse", "done", true, "click, give pen, take towel, lamp=1" },
        { "Button", "fuse", "done", true, "click" },
        { "Button", "spoon", "done", false, "click, top 632" },
        { "Animaion", "", "done", false, "top no-fuse" },
        { "Animaion", "knife", "done", true, "chat not-the-knife again" },
        { "Animaion", "fuse", "done", true, "cover on, chat lit, give pen, take towel, lamp=1, cover off" },
    };

    public void Dispose() => _stage.Dispose();

    [Theory]
    [MemberData(nameof(Taps))]
    public void EachTargetChecksInItsOwnOrder(string kind, string selected, string earlier, bool chatsStart, string log)
    {
        var target = Make(kind);
        if (earlier != "")
        {
            _game.SaveOperationData(earlier);
        }

        (_game.Selected, _game.ChatsStart) = (selected, chatsStart);
        _game.TakeLog();

        Tap(target);

        Assert.Equal(log, _game.TakeLog());
    }

    [Theory]
    [InlineData("Item")]
    [InlineData("GetSet")]
    [InlineData("Delayed")]
    [InlineData("Animaion")]
    public void ADoneTargetIsRestoredWithoutItsItems(string kind)
    {
        // The key is stored before Make, so Init meets a finished target: it must show the image
        // fully without giving the item again.
        _game.SaveMissionData(Key, 1);
        _game.TakeLog();

        var target = Make(kind);

        Assert.DoesNotContain("give", _game.TakeLog(), StringComparison.Ordinal);
        Assert.Equal((1f, true), (target.m_ShowImages[0].Alpha, target.m_ShowImages[0].Node.ActiveSelf));
    }

    [Fact]
    public void AnAnimationsEventRunsBeforeItStoresItsKey()
    {
        var target = Make("Animaion");
        // The -1 would remain if the callback never ran, so the expected pair (0, 1) proves that
        // it ran and that the key was still unset at that moment.
        var seen = -1;
        target.m_CompleteCall = new EventTrigger();
        target.m_CompleteCall.m_CallBackEvent.AddListener(() => seen = _game[Key]);
        (_game.Selected, _game.ChatsStart) = ("fuse", true);
        _game.SaveOperationData("done");

        Tap(target);

        Assert.Equal((0, 1), (seen, _game[Key]));
    }

    [Fact]
    public void ADoneAnimationPlaysBackAndGivesTheItemsBack()
    {
        var target = Make("Animaion");
        _game.SaveOperationData("done");
        _game.Selected = "fuse";
        // This first tap completes the animation and its log is dropped. The next one reverses it:
        // the pen is taken back, the towel returned and the key set to 0.
        Tap(target);
        _game.TakeLog();

        Tap(target);

        Assert.Equal("take pen, give towel, lamp=0", _game.TakeLog());
    }

    [Fact]
    public void TheSoundOfAFailedTouchIsHeardOncePerSave()
    {
        var target = (OperationAnimaion)Make("Animaion");
        target.m_touchFaileSound = "thud";
        _game.ChatsStart = false;

        Tap(target);
        Tap(target);

        // The first tap plays the sound and saves a flag named by the key followed by m_isOnePlay;
        // the second tap then shows its text alone.
        Assert.Equal("sound thud, lampm_isOnePlay=1, top no-fuse, top no-fuse", _game.TakeLog());
    }

    // Heard at every such tap, but not over an effect that is sounding, which it would cut short.
    [Fact]
    public void WithoutOncePerSaveTheSoundOfAFailedTouchWaitsForASoundingEffect()
    {
        var target = (OperationAnimaion)Make("Animaion");
        (target.m_touchFaileSound, target.m_isOnePlay) = ("thud", false);
        _game.ChatsStart = false;
        var sound = Hosted<SoundManager>.On(() => new Node("sound"));
        sound.Init();

        Tap(target);
        // A silent clip still counts as a sounding effect. No world step runs between Play and the
        // second tap, so that tap falls within the clip and logs only its text.
        sound.m_ASEffect.Clip = AudioClip.FromBytes("bell", AudioClip.Encode(new float[AudioMixer.SampleRate]));
        sound.m_ASEffect.Play();
        Tap(target);

        Assert.Equal("sound thud, top no-fuse, top no-fuse", _game.TakeLog());
    }

    [Fact]
    public void ADelayedTargetShowsItsLookOnTheGamesClock()
    {
        var target = (OperationDelayedItem)Make("Delayed");
        target.m_delayedTime = 1;
        _game.SaveOperationData("done");
        _game.Selected = "fuse";
        Tap(target);
        // Hiding the node after the tap must not stop the delay. Items and key were logged at once
        // and are dropped below, so only the late dialogue remains once 1.2 s have passed the 1 s
        // delay.
        target.Node.SetActive(false);
        _game.TakeLog();

        Steps(1.2f);

        Assert.Equal("chat lit", _game.TakeLog());
    }

    [Fact]
    public void AButtonTakesNoTapUntilItsTextHasShown()
    {
        var target = (OperationButton)Make("Button");
        target.m_EndTip = "buzz";
        target.m_CompleteCall = new EventTrigger();
        target.m_CompleteCall.m_CallBackEvent.AddListener(() => _game.Log.Add("pressed"));
        _game.SaveOperationData("done");
        _game.Selected = "fuse";
        _game.TakeLog();

        Tap(target);
        // This tap comes before any world step and leaves no entry. After 1.2 s the text buzz has
        // shown, and the third tap is accepted.
        Tap(target);
        Steps(1.2f);
        Tap(target);

        Assert.Equal("click, pressed, top buzz, click, pressed", _game.TakeLog());
        // Two accepted presses leave the key at 0, so the button does not count as finished and
        // can be pressed again.
        Assert.Equal(0, _game[Key]);
    }

    [Fact]
    public void TheCompletionStoresItsKeysFallsBackToItsSecondDialogueAndUndoesLast()
    {
        var target = Make("GetOne");
        (target.m_completeSaveOperationName, target.m_completeDeleteOperationName) = (["lit", ""], ["dark"]);
        (target.m_EndChat2, target.m_EndTopId, target.m_DeleteOperationName) = ("lit-again", "bright", "dark");
        target.m_CompleteCall = new EventTrigger();
        target.m_CompleteCall.m_CallBackEvent.AddListener(() => _game.Log.Add("event"));
        _game.Selected = "fuse";
        _game.ChatsStart = false;
        _game.TakeLog();

        Tap(target);

        // The empty name in the save list leaves no entry, and with dialogues refused the top text
        // bright stands in for both end chats. The first dark=0 comes from the completion's delete
        // list, the second from m_DeleteOperationName after the event; the target's own key is
        // stored last.
        Assert.Equal("give pen, lit=1, dark=0, top bright, event, dark=0, lamp=1", _game.TakeLog());
    }

    [Theory]
    [InlineData(false, "step", false)]
    [InlineData(true, "step", true)]
    [InlineData(true, "other", false)]
    public void AnItemCanWaitForAStepToShow(bool stepDone, string awaited, bool expected)
    {
        var target = (OperationActiveItem)Make("Active");
        target.m_completeOperationNameShow = awaited;
        if (stepDone)
        {
            _game.SaveOperationData("step");
        }

        // Make has already run Init once; this second call decides again with the awaited name in
        // place. In the last row a step is done, but not the awaited one, so the node stays
        // hidden.
        target.Init();

        Assert.Equal(expected, target.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, 1f)]
    [InlineData(true, false, 0f)]
    [InlineData(false, false, 1f)]
    public void AShownImageFollowsItsStep(bool done, bool shownWhenDone, float alpha)
    {
        if (done)
        {
            _game.SaveOperationData("step");
        }

        var image = _stage.Add<Image>(0, 0, 10, 10, name: "shown");
        image.Node.SetActive(false);
        var show = image.Node.AddComponent<OperationShow>();
        (show.m_operationName, show.m_isShow) = ("step", shownWhenDone);

        // The node was hidden while the component was added, so OperationShow becomes active only
        // now, with its step name and flag already set.
        image.Node.SetActive(true);

        // The image shows when done equals shownWhenDone: an undone step with false gives alpha 1,
        // a done step with false gives 0. It takes taps only while shown.
        Assert.Equal((alpha, alpha == 1), (image.Alpha, image.RaycastTarget));
    }

    private static void Tap(OperationBase target) => TargetFixture.Tap(target);

    private OperationBase Make(string kind)
    {
        // Animaion is reached through the default arm, so a kind not listed above it also becomes
        // an OperationAnimaion.
        OperationBase target = kind switch
        {
            "Item" => TargetFixture.Make<OperationItem>(_stage, kind),
            "Active" => TargetFixture.Make<OperationActiveItem>(_stage, kind),
            "ForTwo" => TargetFixture.Make<OperationItemForTwo>(_stage, kind),
            "GetOne" => TargetFixture.Make<OperationGetOne>(_stage, kind),
            "GetSet" => TargetFixture.Make<OperationGetSet>(_stage, kind),
            "Delayed" => TargetFixture.Make<OperationDelayedItem>(_stage, kind),
            "Button" => TargetFixture.Make<OperationButton>(_stage, kind),
            _ => TargetFixture.Make<OperationAnimaion>(_stage, kind),
        };
        target.m_assignFailedSelectItemName = "knife";
        target.m_assignFailedChatId = "not-the-knife";
        switch (target)
        {
            case OperationItemForTwo two:
                (two.m_NeedSelectItemName2, two.m_DeleteItemNames2) = ("match", ["rag"]);
                break;
            case OperationItem item:
                (item.m_assignFailedSelectOtherItemName, item.m_assignFailedSelectOtherTopId) = (["cup"], ["not-the-cup"]);
                break;
        }

        // Init comes last so that it sees the fields set above. Fields that a test changes
        // afterwards must be ones read at the tap, or the test must call Init again.
        target.Init();
        return target;
    }

    private void Steps(float seconds)
    {
        // One step is a sixtieth of a second, so 1.2 seconds runs 72 steps.
        for (var step = 0; step < seconds * 60; step++)
        {
            _stage.World.Step();
        }
    }
}
