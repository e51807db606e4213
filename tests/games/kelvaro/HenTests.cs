using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The side yard's hen, in the game's own scene.</summary>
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
        Assert.True(hen.Node.LocalScale.X < 0);
        Assert.Equal(0.7f, hen.Node.LocalScale.Y, 0.01f);
        hen.Move(hen.Node.AnchoredPosition.X - 40, hen.m_MinPos.Y, 0.5f);
        play.Do("[{ wait: 0.6 }]");
        Assert.Equal((1f, 1f), (hen.Node.LocalScale.X, hen.Node.LocalScale.Y));

        yard.SetM3BeanPowder();
        play.Do("[{ wait: 0.6 }]");
        var eating = hen.Node.AnchoredPosition;
        play.Do("[{ wait: 10 }]");
        Assert.Equal(eating, hen.Node.AnchoredPosition);
        Assert.Contains(eating, new[] { new Vector2(458, 106.5f), new Vector2(548, 106.5f) });
    }
}
