using kelvaro;
using Velmora.Tools;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The choice of an ending already earned, opened by the fight button in the painted yard.</summary>
public sealed class EndingChoiceTests
{
    private const float ScreenMiddle = 568;

    // Half a unit either way is rounding; the row was 100 units off with two endings and 200 with one.
    private const float Slack = 1;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheEarnedEndingsStandSideBySideCentredOnTheScroll(int earned)
    {
        using var play = earned == 1 ? KelvaroPlay.SecondPlaythrough() : KelvaroPlay.ThirdPlaythrough();
        if (earned == 3)
        {
            play.Sitting.World.MakeCurrent();
            GameDataManager.Instance.SaveOperationData("CompleteJigsaw2Part");
            GameDataManager.Instance.SavePurchaseInfo("UnlockEnd3");
            play.Restart().Start();
        }

        play.Do("[{ wait: 2 }, { if: reach Window_CW/ok, do: [{ tap: Window_CW/ok }] }, { tap: fight }]");

        var shown = Enumerable.Range(1, 3).Where(ending => play.Holds($"reach Window_EndSelect/ending-{ending}")).ToList();
        Assert.Equal(Enumerable.Range(1, earned), shown);
        var buttons = shown.Select(ending => Sight.VisibleBounds(NodePath.Find($"Window_EndSelect/ending-{ending}").Single())).ToList();
        var middle = (buttons[0].X + buttons[^1].Max.X) / 2;
        Assert.InRange(middle, ScreenMiddle - Slack, ScreenMiddle + Slack);
        Assert.All(buttons.Zip(buttons.Skip(1)), pair => Assert.True(pair.First.Max.X < pair.Second.X, "the buttons overlap"));
    }

    // The walks never open the choice, so its words are proofread here, in each of the game's languages.
    [Fact]
    public void ItsHeadingAndItsFightAgainFitInEveryLanguage()
    {
        using var play = KelvaroPlay.SecondPlaythrough();
        play.Do("[{ wait: 2 }, { if: reach Window_CW/ok, do: [{ tap: Window_CW/ok }] }, { tap: fight }]");
        var labels = NodePath.Find("Window_EndSelect").Single().GetComponentsInChildren<LanguageText>().ToList();
        Assert.Equal(2, labels.Count);
        Assert.Empty(KelvaroWords.Overflowing(() => labels.Select(label =>
        {
            label.Refresh();
            return label.m_Text;
        })));
    }
}
