/*
 * Watches the side yard's hen, birds, haze and memory in the real scene. Each test plays up to a
 * certain beat, jumps to Mission3 with GoTo without saving and then lets time run, comparing
 * positions, scales and colours before and after. The waits matter as much as the calls: movements
 * and fades need their time before the values mean anything.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The side yard's hen, sky and memory, in the game's own scene.</summary>
public sealed class HenTests
{
    [Fact]
    public void SheFacesTheWaySheWalksAndOnceTheBeansAreDownPecksThereForGood()
    {
        using var play = new TestPlay("kelvaro").Start().Play("broom");
        GameManager.Instance.GoTo(MissionName.Mission3, save: false);
        var yard = (Mission3)MissionManager.Instance.m_MissionNow!;
        var hen = yard.m_Chicken!;
        play.Do("[{ wait: 0.1 }]");

        hen.Move(hen.Node.AnchoredPosition.X + 40, hen.m_MaxPos.Y, 0.5f);
        play.Do("[{ wait: 0.6 }]");
        // Walking right mirrors her with a negative x scale. Her size follows her height in the
        // yard: 0.7 at m_MaxPos.Y, the full 1 at m_MinPos.Y.
        Assert.True(hen.Node.LocalScale.X < 0);
        Assert.Equal(0.7f, hen.Node.LocalScale.Y, 0.01f);
        hen.Move(hen.Node.AnchoredPosition.X - 40, hen.m_MinPos.Y, 0.5f);
        play.Do("[{ wait: 0.6 }]");
        Assert.Equal((1f, 1f), (hen.Node.LocalScale.X, hen.Node.LocalScale.Y));

        yard.SetM3BeanPowder();
        play.Do("[{ wait: 0.6 }]");
        var eating = hen.Node.AnchoredPosition;
        play.Do("[{ wait: 10 }]");
        // Ten seconds without a change of place show that no further walk begins after the beans.
        Assert.Equal(eating, hen.Node.AnchoredPosition);
        // She may stop at either of two places, 90 units apart at the same height, so both are
        // accepted.
        Assert.Contains(eating, new[] { new Vector2(458, 106.5f), new Vector2(548, 106.5f) });
    }

    [Fact]
    public void BirdsCrossTheSkyWhileTheWainsHazeThinsOnceAndStaysAndBothRestWhileAway()
    {
        using var play = new TestPlay("kelvaro").Start().Play("broom");
        GameManager.Instance.GoTo(MissionName.Mission3, save: false);
        var yard = (Mission3)MissionManager.Instance.m_MissionNow!;
        // ToList takes the positions now; a lazy query would read them again later and compare
        // each bird with itself.
        var birds = yard.m_BirdTrans.Select(bird => bird.AnchoredPosition).ToList();
        play.Do("[{ wait: 6 }]");

        Assert.All(yard.m_BirdTrans.Zip(birds), pair => Assert.NotEqual(pair.Second, pair.First.AnchoredPosition));
        Assert.Equal(0.3f, yard.m_WainLight.Color.A, 0.01f);
        Assert.Equal(7, yard.m_WainPointTrans.Length);

        play.Do("[{ tap: back }, { wait: 1 }]");
        // Measured a second after leaving, once the change of scene is over; three seconds later
        // the bird must still be at this point.
        var away = yard.m_BirdTrans[0].AnchoredPosition;
        play.Do("[{ wait: 3 }]");
        Assert.Equal(away, yard.m_BirdTrans[0].AnchoredPosition);
        GameManager.Instance.GoTo(MissionName.Mission3, save: false);
        play.Do("[{ wait: 3 }]");
        // The haze has thinned to 0.3 before, and coming back must leave it there.
        Assert.Equal(0.3f, yard.m_WainLight.Color.A, 0.01f);
    }

    [Fact]
    public void OnTheEndingsTourTheYardShowsItsMemoryAndLeadsToTheBedroomUnsaved()
    {
        using var play = new TestPlay("kelvaro").Start().Play("painted-wall");
        var last = GameDataManager.Instance.LastScene;
        // The yard's ordinary dialogue has been seen already, so what opens next comes from the
        // ending's tour.
        Assert.True(GameDataManager.Instance.GetOpreationData("WatchChat7"));
        GameDataManager.Instance.m_IsEndTime = true;
        GameManager.Instance.GoTo(MissionName.Mission3, save: false);
        var yard = (Mission3)MissionManager.Instance.m_MissionNow!;
        play.Do("[{ wait: Window_Chat/.m_ParagraphId=35 }]");
        Assert.True(yard.m_MemoryGo.ActiveSelf);

        play.Do("[talk, { wait: 2 }]");
        Assert.Equal(MissionName.Mission1, MissionManager.Instance.m_MissionNow!.m_MissionName);
        Assert.False(yard.m_MemoryGo.ActiveSelf);
        // Neither the jump nor the tour's own move to the bedroom may change the saved scene, or
        // the player would resume in the wrong place.
        Assert.Equal(last, GameDataManager.Instance.LastScene);
    }
}
