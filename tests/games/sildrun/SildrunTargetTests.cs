/*
 * Tests the tappable components one at a time, on nodes built by hand inside a running level.
 * Place and Crust hang a component on the current mission's node, the test fills in its fields,
 * and a click or a script then sets it off. What follows is read from the component, from
 * GameDataManager and from the bag. A play must have started before either helper is called, since
 * both need a current mission.
 */
using Game02;
using Velmora.Kit;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunTargetTests
{
    /// <summary>
    /// One blank event serves for the direct clicks, as these tests set no position or button on
    /// it.
    /// </summary>
    private static readonly PointerEvent Tap = new();

    private static T Place<T>(string name)
        where T : Component, new()
    {
        var node = new Node(name);
        // The node becomes a child of the current level, so it belongs to that level and not to
        // the one entered after it. There has to be a current mission at this point.
        node.SetParent(MissionManager.Instance.m_MissionNow!.Node, keepPlace: false);
        return node.AddComponent<T>();
    }

    [Fact]
    public void ADelayedChangeIsDroppedOnceItsLevelHasGone()
    {
        using var play = SildrunPlay.InWashroom();
        var late = Place<GetOrSetItem>("late");
        // The name is that of a method on Mission1, the level entered next. A delayed change that
        // outlived its own level could act there, and the last check would then no longer find
        // G2_Mission1.
        late.m_OperationName = nameof(Mission1.Btn_Next);
        late.m_DelayStart = 0.5f;

        late.OnPointerClick(Tap);
        GameManager.Instance.GoTo(0, save: true);
        // Outlasts the delay of 0.5, so a change that had not been dropped would have run by now.
        play.Do("[{ wait: 1 }]");

        Assert.Equal(MissionName.G2_Mission1, MissionManager.Instance.m_MissionNow!.m_MissionName);
    }

    [Fact]
    public void ADelayedChangeOnTheSameLevelRunsItsPreStepAtOnceAndTheRestLater()
    {
        using var play = SildrunPlay.InWashroom();
        var late = Place<GetOrSetItem>("late");
        late.m_OperationName = "Late";
        late.m_DelayStart = 0.5f;
        var shown = Place<Image>("shown");
        shown.Alpha = 0;
        late.m_VisiableImages = [shown];

        late.OnPointerClick(Tap);
        // Straight after the click the operation is already saved while the image is still at 0.
        // Only the showing waits for the delay.
        Assert.Equal((true, 0f), (GameDataManager.GetOpreationData("Late"), shown.Alpha));
        play.Do("[{ wait: 1 }]");

        Assert.Equal(1, shown.Alpha);
    }

    [Fact]
    public void StepEventsStopAtTheLastStepHoweverOftenTheStepsArePlayed()
    {
        using var play = SildrunPlay.InWashroom();
        var steps = Place<OperationAnimaion>("steps");
        steps.m_OperationName = "Steps";
        var raised = 0;
        // A single step lasting 0.1, whose callback counts how often it is raised. The wait of 0.3
        // after each tap lets it finish.
        var step = new AnimationInfo { m_AnimType = AnimType.Fade, m_Image = Place<Image>("faded"), m_Time = 0.1f, m_CallBack = new EventTrigger() };
        step.m_CallBack.m_CallBackEvent.AddListener(() => raised++);
        steps.m_AnimInfos = [step];
        steps.Init();

        for (var tap = 0; tap < 3; tap++)
        {
            steps.OnPointerClick(Tap);
            play.Do("[{ wait: 0.3 }]");
        }

        // Three taps, but one step: the event was raised once and the saved step count stays at 1.
        Assert.Equal((1, 1), (raised, GameDataManager.GetMissionData("Steps", 0)));
    }

    [Fact]
    public void AToggleGivesAndTakesBackAtEveryTap()
    {
        using var play = SildrunPlay.InWashroom();
        var toggle = Place<OperationGetSet>("toggle");
        toggle.m_OperationName = "Toggle";
        toggle.m_GetItemNames = ["M1Broom"];
        var values = new List<(int, bool)>();

        for (var tap = 0; tap < 3; tap++)
        {
            toggle.OnPointerClick(Tap);
            // The toggle's value and the bag are recorded together, so the check shows that they
            // change in step: 1 with the broom, 0 without it, then 1 again.
            values.Add((toggle.m_Value, Window_Bag.GetWindow().IsContain("M1Broom")));
        }

        Assert.Equal([(1, true), (0, false), (1, true)], values);
    }

    [Fact]
    public void AnImageToShowIsSwitchedOnAsItFadesInAndAsItIsRestored()
    {
        using var play = SildrunPlay.InWashroom();
        var target = Place<OperationItem>("target");
        target.m_OperationName = "Shown";
        var shown = Place<Image>("shown");
        shown.Alpha = 0;
        // Switched off as well as clear, so raising the alpha alone would not pass the check.
        shown.Node.SetActive(false);
        target.m_ShowImages = [shown];

        target.OnPointerClick(Tap);
        play.Do("[{ wait: 1.2 }]");
        Assert.Equal((true, 1f), (shown.Node.ActiveSelf, shown.Alpha));

        // Hides the image again by hand. The operation is already saved, so Init has to restore
        // both the active state and the alpha, with no wait for a fade.
        shown.Node.SetActive(false);
        shown.Alpha = 0;
        target.Init();
        Assert.Equal((true, 1f), (shown.Node.ActiveSelf, shown.Alpha));
    }

    [Fact]
    public void ARubbedPictureIsDoneOnceEnoughIsGoneAndUsesTheItem()
    {
        using var play = SildrunPlay.AfterTutorial();
        var crust = Crust();

        // The item must be picked first, as the brush needs M1Knife. Once enough is rubbed away
        // the operation is saved, the picture is switched off and the knife leaves the bag,
        // because Crust sets m_ItemDestroy.
        play.Do("[{ pick: M1Knife }, { scratch: crust, spacing: 20 }]");

        Assert.True(GameDataManager.GetOpreationData("Crust"));
        Assert.False(crust.Enabled);
        Assert.False(Window_Bag.GetWindow().IsContain("M1Knife"));
    }

    [Fact]
    public void AReleaseWithoutTheItemEndsTheStroke()
    {
        using var play = SildrunPlay.AfterTutorial();
        var crust = Crust();

        play.Do("[{ pick: M1Knife }, { press: crust }]");
        // Fetched while the press is held, so that the same texture can be counted before and
        // after the hover.
        var working = crust.Material.GetTexture(Material.Picture)!;
        // Puts the knife out of use without destroying it, so the release comes when the needed
        // item is no longer in hand.
        Window_Bag.GetWindow().UseItem(destroy: false);
        play.Do("[release]");
        // Counted after the release: if the stroke had not ended, moving on to 150, 150 would rub
        // away more pixels.
        var left = Erased(working);
        play.Do("[{ hover: crust, to: [150, 150] }]");

        Assert.Equal(left, Erased(working));
        Assert.False(GameDataManager.GetOpreationData("Crust"));
    }

    [Fact]
    public void TheGrimyPlateTakesNoStrokeUntilSoakedAndThenShowsWhatLayBeneath()
    {
        using var play = SildrunPlay.AfterTutorial();
        var plate = Crust<EaserTip>();
        var beneath = new Node("beneath", plate.Node.Parent!).AddComponent<Image>();
        beneath.Alpha = 0;
        var brush = plate.Node.Require<EaserTip>();
        brush.m_ShowImages = [beneath];

        play.Do("[{ pick: M1Knife }, { scratch: crust, spacing: 20 }]");
        Assert.False(GameDataManager.GetOpreationData("Crust"));
        Assert.True(Window_Bag.GetWindow().IsContain("M1Knife"));

        // Saves the soaking as done without playing it. The same scratch that did nothing before
        // now finishes the plate, uses up the knife and fades in the picture beneath.
        GameDataManager.SaveOperationData("PCM5UseDecontaminate");
        play.Do("[{ scratch: crust, spacing: 20 }, { wait: 1.2 }]");
        Assert.True(GameDataManager.GetOpreationData("Crust"));
        Assert.False(brush.Enabled);
        Assert.Equal(1, beneath.Alpha);
        Assert.False(Window_Bag.GetWindow().IsContain("M1Knife"));
    }

    private static Image Crust() => Crust<UIDETB>();

    /// <summary>
    /// Builds a 200 by 200 node with a plain white 40 by 40 picture, so one picture pixel covers 5
    /// units each way. The node's name is what the scripts look for, and the brush type decides
    /// which rubbing rules apply. Its fields are set before Init is called.
    /// </summary>
    private static Image Crust<TBrush>()
        where TBrush : UIDETB, new()
    {
        var level = MissionManager.Instance.m_MissionNow!.Node;
        var crust = new Node("crust", level) { Size = new Vector2(200, 200), WorldPosition = new Vector2(200, 200) }.AddComponent<Image>();
        crust.Sprite = Stage.Picture(40, 40, (_, _) => SkiaSharp.SKColors.White);
        var brush = crust.Node.AddComponent<TBrush>();
        (brush.m_OperationName, brush.m_NeedItemName, brush.m_BrushScale, brush.m_ItemDestroy) = ("Crust", "M1Knife", 16, true);
        brush.Init();
        return crust;
    }

    /// <summary>
    /// Counts the fully clear pixels by walking the texture row by row. At a width of 40, index 85
    /// is column 5 of row 2.
    /// </summary>
    private static int Erased(Texture texture) =>
        Enumerable.Range(0, texture.Width * texture.Height).Count(index => texture.GetPixel(index % texture.Width, index / texture.Width).A == 0);
}
