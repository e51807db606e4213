using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The picture hints: sold in the order of the steps they help with, and each ticked once its step is done.</summary>
public sealed class HintOrderTests
{
    [Fact]
    public void TheHintsAreSoldInTheOrderOfTheStory()
    {
        using var play = new TestPlay("brackwen").Start();
        play.Sitting.World.MakeCurrent();

        var ids = GameDataManager.tipData!.TipConsume.Select(hint => hint.ID).ToList();

        Assert.Equal(ids.Order(), ids);
    }

    [Fact]
    public void EveryHintIsTickedOnceTheWalkthroughHasReachedTheEnd()
    {
        using var play = new TestPlay("brackwen").Start().Play("water");
        play.Sitting.World.MakeCurrent();

        var open = GameDataManager.tipData!.TipConsume.Where(hint => !hint.IsUsedUp()).Select(hint => $"{hint.ID} {hint.condition}");

        Assert.Empty(open);
    }

    [Fact]
    public void WithNothingBoughtALaterLevelOffersTheFirstHintLeftUndone()
    {
        using var play = BrackwenPlay.At(MissionName.Mission5);
        GameDataManager.tipData!.TipConsume.ForEach(hint => hint.unlock = false);

        play.Do("[{ tap: Window_Common/help }]");

        Assert.True(play.Holds("reach FirstBuyPanel/buy"));
        Assert.False(play.Holds("NoHintPanel"));
    }
}
