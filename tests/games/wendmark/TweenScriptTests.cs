/*
 * Checks the scripted animations of AnimationComponent, and the blink, by stepping a stage's world
 * frame by frame. Script and Step build a sequence whose callbacks append to one shared list of
 * events, so the tests can assert both what ran and in which order. Time passes only through
 * Steps, and checks are placed a little before or after the moment when a step is due to end.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class TweenScriptTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly List<string> _events = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AppendedStepsFollowEachOtherEachWithItsCallsAndTouchesWaitTillTheEnd()
    {
        // Sequence type 0 plays steps one after another. The first ends at 1 s in spite of its
        // delay of 5, so that delay is not used here. The fade ends at 1.5 s, and the script is
        // over by 1.6 s with the door's scale still 1, so the four-second scale step neither plays
        // nor holds up the end.
        var (door, lamp) = (Picture("door"), Picture("lamp"));
        var script = Script(sequenceType: 0,
            Step(AnimType.Move, door, new Vector3(100, 0, 0), time: 1, delay: 5, calls: "moved"),
            Step(AnimType.Fade, lamp, new Vector3(1, 1, 0), time: 0.5f),
            Step(AnimType.Scale, door, new Vector3(3, 3, 3), time: 4));

        script.PlayTweener();
        Steps(0.9f);
        Assert.Empty(_events);
        Steps(0.2f);
        Assert.Equal(["moved"], _events);
        Steps(0.5f);

        Assert.Equal(["moved", "end"], _events);
        Assert.Equal((0f, 1f), (lamp.Alpha, door.Node.LocalScale.X));
        // Touches are blocked once for the whole script, not once per step.
        Assert.Equal("cover on, cover off", _game.TakeLog());
    }

    [Fact]
    public void InsertedStepsRunTheirCallsInTheOrderTheyEnd()
    {
        // Sequence type 1 does use the delay, as a start time: the move runs from 0 to 1 s and the
        // turn from 0.5 to 1.5 s. The checks at about 1.1 and 1.6 s fall just after each end.
        var (door, lamp) = (Picture("door"), Picture("lamp"));
        var script = Script(sequenceType: 1,
            Step(AnimType.Move, door, new Vector3(100, 0, 0), time: 1, delay: 0, calls: "first"),
            Step(AnimType.Rotate, lamp, new Vector3(0, 0, 450), time: 1, delay: 0.5f, calls: "second"));

        script.PlayTweener();
        Steps(1.1f);
        Assert.Equal(["first"], _events);
        Steps(0.5f);

        Assert.Equal(["first", "second", "end"], _events);
    }

    [Fact]
    public void NoStepsEndAtOnceWithoutHoldingTouches()
    {
        var script = Script(sequenceType: 0);

        script.PlayTweener();

        // No time has been stepped, so the end call must come from within PlayTweener itself.
        Assert.Equal(["end"], _events);
        Assert.DoesNotContain("cover on", _game.TakeLog(), StringComparison.Ordinal);
    }

    [Fact]
    public void ABlinkTogglesFourTimesInASecondAndComesBack()
    {
        var lamp = Picture("lamp");
        lamp.Alpha = 0;
        var seen = new List<float>();

        lamp.RunBlink(1, 2, () => _events.Add("blinked"));
        // Moves to about the middle of the first quarter second, so each sample falls well away
        // from a toggle. The dim half of the blink is 0.001, not 0, and the alpha of 0 set
        // beforehand returns at the end.
        Steps(0.125f);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            seen.Add(lamp.Alpha);
            Steps(0.25f);
        }

        Steps(0.1f);
        Assert.Equal([1, 0.001f, 1, 0.001f], seen);
        Assert.Equal(0, lamp.Alpha);
        Assert.Equal(["blinked"], _events);
    }

    private AnimationComponent Script(int sequenceType, params AnimationInfo[] steps)
    {
        var script = new Node("script").AddComponent<AnimationComponent>();
        (script.m_SequenceType, script.m_AnimInfos) = (sequenceType, steps);
        script.OnEndCall = () => _events.Add("end");
        return script.InitSequence();
    }

    /// <summary>
    /// Fills in both the image and its node, so one helper serves fades as well as moves and turns.
    /// Without a call name the callback is left unset.
    /// </summary>
    private AnimationInfo Step(AnimType type, Image target, Vector3 value, float time, float delay = 0, string calls = "")
    {
        var step = new AnimationInfo { m_AnimType = type, m_Image = target, m_Trans = target.Node, m_Value = value, m_Time = time };
        step.m_Delay = delay;
        if (calls != "")
        {
            step.m_CallBack = new EventTrigger();
            step.m_CallBack.m_CallBackEvent.AddListener(() => _events.Add(calls));
        }

        return step;
    }

    private Image Picture(string name) => _stage.Add<Image>(0, 0, 50, 50, name: name);

    private void Steps(float seconds)
    {
        // A fraction of a frame counts as a whole one: 0.125 s is 7.5 frames, so 8 are stepped.
        for (var step = 0; step < seconds * 60; step++)
        {
            _stage.World.Step();
        }
    }
}
