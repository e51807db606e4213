/*
 * Checks how hints are sold and shown: the offer window for a hint not yet bought, the browser for
 * bought ones, and the refusal when gold is short. The tests set the player's gold after entering,
 * tap help, then compare the windows, the gold left and the list of unlocked hints. A hint costs
 * one gold throughout.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunHintTests
{
    [Fact]
    public void WithoutTheGoldTheBrowserClosesAndSaysSoAndWithItTheNextHintIsBought()
    {
        using var play = SildrunPlay.AfterTutorial();
        GameDataManager.Gold = 0;

        play.Do("[{ tap: [Window_Common/help, Window_AlreadyBuyTip/next] }]");
        Assert.True(play.Holds("Window_CW/=Not enough gold"));
        Assert.False(play.Holds("Window_AlreadyBuyTip"));

        GameDataManager.Gold = 1;
        // The refusal window has to be dismissed before help can be tapped again, since the failed
        // purchase closed the browser.
        play.Do("[{ tap: Window_CW/no }, { tap: [Window_Common/help, Window_AlreadyBuyTip/next] }]");

        Assert.Equal(0, GameDataManager.Gold);
        // The first two were already unlocked after the tutorial; SRHint1002 is the one just
        // bought.
        Assert.Equal(["SRHint1000", "SRHint1001", "SRHint1002"], GameDataManager.getMissionTipUnlock().Select(hint => hint.picName));
    }

    /// <summary>
    /// With one gold the hint is sold and none is left; with none, the gold stays at 0 and the
    /// refusal shows instead.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheOfferSellsTheHintForExactlyItsPriceAndOneShortSaysSo(int gold, bool sold)
    {
        using var play = SildrunPlay.InWashroom();
        GameDataManager.Gold = gold;
        play.Do("[{ tap: Window_Common/help }]");
        Assert.True(play.Holds($"Window_Tips/gold/={gold}"));

        play.Do("[{ tap: Window_Tips/buy }]");

        Assert.Equal(sold, play.Holds("Window_AlreadyBuyTip/picture/@SRHint2000"));
        Assert.Equal(!sold, play.Holds("Window_CW/=Not enough gold"));
        Assert.Equal(sold ? 0 : gold, GameDataManager.Gold);
        Assert.Equal(sold, GameDataManager.getMissionTipUnlock().Any(hint => hint.picName == "SRHint2000"));
    }

    [Fact]
    public void WithNoGoldTheOfferLeadsToAVideoThatPaysForTheHint()
    {
        using var play = SildrunPlay.InWashroom();
        GameDataManager.Gold = 0;

        // Answering yes starts the video, and the eight seconds let it finish. It pays 2, so
        // buying the hint afterwards leaves 1.
        play.Do("[{ tap: [Window_Common/help, Window_Tips/buy, Window_CW/yes] }, { wait: 8 }]");
        Assert.Equal(2, GameDataManager.Gold);
        Assert.Equal("2", SildrunPlay.Hud.m_GoldText.Value);

        play.Do("[{ tap: Window_Tips/buy }]");
        Assert.True(play.Holds("Window_AlreadyBuyTip/picture/@SRHint2000"));
        Assert.Equal(1, GameDataManager.Gold);
    }

    [Fact]
    public void TheBrowserOpensOnTheFirstBoughtHintWhoseStepIsNotDone()
    {
        using var play = SildrunPlay.AfterTutorial();

        play.Do("[{ tap: Window_Common/help }]");

        // SRHint1000 comes earlier in the bought list but is passed over because its step is done.
        Assert.True(play.Holds("Window_AlreadyBuyTip/picture/@SRHint1001"));
        Assert.True(play.Holds("Window_AlreadyBuyTip/done"));
        Assert.True(play.Holds("Window_AlreadyBuyTip/next/offer"));
    }

    [Fact]
    public void TheHintWindowTakesAwayAPickUpsNameFromOverItsTitle()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "drawer-things");
        play.Do("[{ tap: [fridge, magenta] }]");
        // The name has to be on screen first, or its absence after help is tapped would prove
        // nothing.
        Assert.True(play.Holds("=Magenta pigment"));

        play.Do("[{ tap: Window_Common/help }]");
        Assert.False(play.Holds("=Magenta pigment"));
    }
}
