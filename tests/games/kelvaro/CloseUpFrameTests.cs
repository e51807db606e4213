using kelvaro;
using Velmora.Tools;

namespace Velmora.Tests.KelvaroGame;

/// <summary>
/// The frame round the full-screen close-ups and panels, by pointer: what the HUD and the bag leave in sight, and the
/// tutorial's spots in them.
/// </summary>
public sealed class CloseUpFrameTests
{
    private const string ThirdChapter = "bird-painting";

    private const float Faintest = 0.1f;

    [Fact]
    public void TheHudAndTheBagLeaveTheStagesWholeInSight()
    {
        using var play = KelvaroPlay.ThirdPlaythrough();
        play.PlayChapter(ThirdChapter, until: "second-torn-painting").Do("[{ tap: puppet-stage }, { wait: 0.5 }]");
        Assert.Empty(Covering(OpenPop<Pop9_Table>().Node));

        play.Do("[back, { tap: shadow-stage }, { wait: 0.5 }]");
        Assert.Empty(Covering(OpenPop<Pop9_ShadowPlay>().Node));
    }

    [Fact]
    public void TheHudAndTheBagLeaveTheTreeWholeInSight()
    {
        using var play = KelvaroPlay.ThirdPlaythrough();
        play.PlayChapter(ThirdChapter, until: "puppets")
            .Do("[{ tap: map-button }, { tap: tai-chi }, { tap: door-open }, { tap: tree-crown }, { wait: 0.5 }]");
        Assert.Empty(Covering(NodePath.Find("tree-view").Single()));
    }

    [Fact]
    public void TheBedLiesClearOfTheHudAndTheTutorialsSpotsInItAndItsCloseUpLieOnTheirTargets()
    {
        using var play = new TestPlay("kelvaro").Start().Play("titles");
        play.Do("[chat, { wait: 0.5 }]");
        Assert.Empty(Covering(NodePath.Find("bed-view").Single()));
        Assert.Equal("Guide1", Guide.m_GuideName);
        Assert.True(Sight.VisibleBounds(NodePath.Find("shelf-vase").Single()).Contains(Hole), $"the spot at {Hole}");

        play.Do("[{ tap: shelf-vase }, { wait: 0.5 }]");
        Assert.Equal("Guide2", Guide.m_GuideName);
        Assert.True(Sight.VisibleBounds(NodePath.Find("ink-stone-dirty").Single()).Contains(Hole), $"the spot at {Hole}");
    }

    private static Guide Guide => UIRoot.Instance.m_Guide;

    // What was tapped is named over the close-up on purpose.
    private static Node Caption => Window_Common.FindWindow()!.m_FloatingGo;

    private static Vector2 Hole => Guide.Node.ToWorld(Guide.m_TargetPos);

    private static T OpenPop<T>()
        where T : PopBase => (T)MissionManager.Instance.OpenedPops.Single(pop => pop is T);

    // A plain colour counts as seen at any alpha by the walk's sight, so the black screen faded out needs its own test.
    private static bool Shows(Graphic graphic) => graphic.Enabled && graphic.Alpha >= Faintest && Sight.CanSee(graphic.Node);

    // The HUD's and the bag's pictures in sight that lie over a close-up or a panel.
    private static List<string> Covering(Node view)
    {
        var whole = Sight.VisibleBounds(view);
        Node[] hud = [Window_Common.FindWindow()!.Node, Window_Bag.FindWindow()!.Node];
        return
        [
            .. from graphic in hud.SelectMany(window => window.GetComponentsInChildren<Graphic>())
               where Shows(graphic) && !graphic.Node.IsWithin(Caption)
               where Sight.VisibleBounds(graphic.Node).Overlaps(whole)
               select graphic.Node.Name,
        ];
    }
}
