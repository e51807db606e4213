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
        play.Do("[{ tap: Window_CW/ok }, { tap: [Window_Common/help, Window_AlreadyBuyTip/next] }]");

        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal(["SRHint1000", "SRHint1001", "SRHint1002"], GameDataManager.getMissionTipUnlock().Select(hint => hint.picName));
    }

    [Fact]
    public void TheBrowserOpensOnTheFirstBoughtHintWhoseStepIsNotDone()
    {
        using var play = SildrunPlay.AfterTutorial();

        play.Do("[{ tap: Window_Common/help }]");

        Assert.True(play.Holds("Window_AlreadyBuyTip/picture/@SRHint1001"));
        Assert.True(play.Holds("Window_AlreadyBuyTip/done"));
        Assert.True(play.Holds("Window_AlreadyBuyTip/next/offer"));
    }
}
