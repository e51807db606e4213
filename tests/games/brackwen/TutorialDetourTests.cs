using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>
/// The tutorial from wherever a player strays: at each of its pauses every close button in reach is tapped, and then the
/// spotlight is followed by pointer alone, a tap or a drag at its hole, until the tutorial ends.
/// </summary>
public sealed class TutorialDetourTests
{
    private const int MostRounds = 16;

    /// <summary>The tutorial as the walkthrough plays it, a step at a time.</summary>
    private static readonly string[] Route =
    [
        "{ tap: Window_Common/help }",
        "{ tap: FirstBuyPanel/buy }",
        "talk",
        "{ drag: TipsPanel/scroll, by: [0, -160] }",
        "{ tap: Window_AlreadyBuyTip/close }",
        "talk",
        "{ tap: car-door }",
        "{ tap: car-key }",
        "talk",
    ];

    private static readonly string[] Closers =
    [
        "Window_AlreadyBuyTip/close", "Window_CW/ok", "Window_CW/no", "Window_Setting/close", "close-pop", "close-big",
        "Window_Common/panel-back",
    ];

    public static TheoryData<int, bool> Pauses =>
        [.. Enumerable.Range(0, Route.Length + 1).SelectMany(pause => new[] { (pause, false), (pause, true) })];

    /// <param name="restart">Whether the player then quits, and the tutorial is finished after the restart.</param>
    [Theory]
    [MemberData(nameof(Pauses))]
    public void ClosingWhatIsInReachAtAnyPauseLeavesTheTutorialToBeFinished(int pause, bool restart)
    {
        using var play = new TestPlay("brackwen").Start().Play("opening");
        if (pause > 0)
        {
            play.Do($"[{string.Join(", ", Route.Take(pause))}]");
        }

        play.Do($"[{string.Join(", ", Closers.Select(closer => $"{{ if: reach {closer}, do: [{{ tap: {closer}, quick: true }}] }}"))}]");
        if (restart)
        {
            play.Restart().Start();
        }

        FollowTheSpotlight(play);
    }

    [Fact]
    public void AnEmptyPurseStillLetsTheFirstHintBeTakenAndTheTutorialFinished()
    {
        using var play = new TestPlay("brackwen").Start().Play("opening");
        play.Sitting.World.MakeCurrent();
        GameDataManager.Gold = 0;
        play.Do("[{ tap: Window_Common/help }, { tap: FirstBuyPanel/buy }]");

        FollowTheSpotlight(play);
    }

    // Talks through any dialogue, and taps or drags where the spotlight's hole is, until the tutorial has ended.
    private static void FollowTheSpotlight(TestPlay play)
    {
        var hand = play.Sitting.Hand;
        var last = "";
        for (var round = 0; round < MostRounds; round++)
        {
            play.Do("[{ wait: 1 }, { if: Window_Chat/advance, do: [talk] }]");
            if (play.Holds("saved HasGuide"))
            {
                return;
            }

            var guide = UIRoot.Instance.m_Guide;
            Assert.True(guide.Node.ActiveInHierarchy, $"Round {round}: the tutorial is unfinished and nothing points the way after {guide.m_GuideName}.");
            var shown = $"{guide.m_GuideName} at {guide.m_TargetPos}";
            Assert.True(shown != last, $"The spotlight shows {shown} again after it was followed.");
            last = shown;
            var hole = guide.Node.ToWorld(guide.m_TargetPos);
            if (guide.m_GuideType == Velmora.Kit.Spotlight.DragStep)
            {
                hand.Drag(hole, [hole + new Vector2(0, 160)], 0.5f);
            }
            else
            {
                hand.Tap(hole);
            }

            hand.Settle();
        }

        Assert.Fail("The tutorial never ended.");
    }

    [Fact]
    public void TheLineAboutTheBoughtHintIsReadOverTheHintWindow()
    {
        using var play = new TestPlay("brackwen").Start().Play("opening");

        play.Do("[{ tap: [Window_Common/help, FirstBuyPanel/buy] }, { wait: Window_Chat/=Drag the picture }]");

        Assert.True(play.Holds("reach Window_Chat/advance"));
        Assert.False(play.Holds("reach Window_AlreadyBuyTip/close"));
    }
}
