using V_SDK;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Hints and skips bought with the shared gold, by pointer, and refused without enough.</summary>
public sealed class PaidHelpTests : IDisposable
{
    private const string Refused = "{ wait: Window_CW/=Not enough }, { tap: Window_CW/ok }";

    // Where each is bought, how, what it costs, and the step that a skip does.
    private static readonly Dictionary<string, (string Beat, string Steps, int Price, string? Step)> Helps = new()
    {
        ["hint"] = ("arrival", "[{ tap: [Window_Common/help, arrow-right] }]", 1, null),
        ["television"] = ("arrival", "[{ tap: [guard-door, television, pop-skip] }]", 1, "WMTvColorLock"),
        ["knob-box"] = ("plank-bridge", "[{ if: reach manhole, do: [{ tap: manhole }] }, { tap: [reach-box, pop-skip] }]", 2, "WMSwerBoxLock"),
    };

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("hint", 4)]
    [InlineData("hint", 1)]
    [InlineData("hint", 0)]
    [InlineData("television", 3)]
    [InlineData("television", 1)]
    [InlineData("television", 0)]
    [InlineData("knob-box", 2)]
    [InlineData("knob-box", 1)]
    [InlineData("knob-box", 0)]
    public void HelpIsBoughtWithEnoughGoldAndRefusedWithout(string help, int gold)
    {
        var (beat, steps, price, step) = Helps[help];
        _play.Play(beat);
        Game.DataManager.Gold = gold;
        var bought = gold >= price;
        var hintsBefore = BoughtHints();

        _play.Do(steps);
        _play.Do(bought ? "[{ wait: 1 }]" : $"[{Refused}]");

        Assert.Equal(bought ? gold - price : gold, GameDataManager.Gold);
        Assert.Equal(step == null && bought, BoughtHints() > hintsBefore);
        Assert.Equal(step != null && bought, step != null && GameDataManager.GetOpreationData(step));
    }

    // The pager's ">" buys only on the last picture, where its price stands beside it, and shows what it bought.
    [Fact]
    public void TheNextArrowBuysOnlyPastTheLastHint()
    {
        _play.Play("arrival");
        Game.DataManager.Gold = 5;
        _play.Do("[{ tap: Window_Common/help }, { wait: 0.5 }]");
        var window = Window_AlreadyBuyTip.FindWindow()!;
        var bought = BoughtHints();
        Assert.True(window.m_NextBuyImage.ActiveInHierarchy);
        Assert.Equal("1", window.m_NextTipGold.Value);
        Assert.True(_play.Holds("Window_AlreadyBuyTip/offer/price"));

        _play.Do("[{ tap: arrow-right }, { wait: 0.5 }, { tap: arrow-left }, { wait: 0.5 }]");
        Assert.Equal((4, bought + 1), (GameDataManager.Gold, BoughtHints()));
        Assert.False(window.m_NextBuyImage.ActiveInHierarchy);

        _play.Do("[{ tap: arrow-right }, { wait: 0.5 }]");
        Assert.Equal((4, $"{bought + 1} / {bought + 1}"), (GameDataManager.Gold, window.m_PicName.Value));

        _play.Do("[{ tap: arrow-right }, { wait: 0.5 }]");
        Assert.Equal((3, $"{bought + 2} / {bought + 2}"), (GameDataManager.Gold, window.m_PicName.Value));
    }

    // A step that ends the story part under the open window leaves its pager nothing of that part to page back to.
    [Fact]
    public void ThePagerStaysPutOnceThePartItShowedHasEnded()
    {
        _play.Play("arrival");
        Game.DataManager.Gold = 5;
        _play.Do("[{ tap: Window_Common/help }, { wait: 0.5 }, { tap: arrow-right }, { wait: 0.5 }]");
        var window = Window_AlreadyBuyTip.FindWindow()!;
        var shown = window.m_PicName.Value;
        _play.Sitting.World.MakeCurrent();
        GameDataManager.SaveOverForChapter("P1Over");

        _play.Do("[{ tap: arrow-left }, { wait: 0.5 }]");

        Assert.Equal(shown, window.m_PicName.Value);
    }

    // Solving takes the how-to-play badge off the HUD with the skip.
    [Fact]
    public void ASkippedPuzzleTakesItsHowToPlayBadgeAway()
    {
        _play.Play("arrival");
        Game.DataManager.Gold = 3;
        _play.Do("[{ tap: [guard-door, television] }]");
        var hud = Window_Common.FindWindow()!;
        hud.ShowGamesArePlayed("2150");
        Assert.True(hud.m_GamePlayImage!.Node.ActiveInHierarchy);

        _play.Do("[{ tap: pop-skip }, { wait: 1 }]");

        Assert.True(GameDataManager.GetOpreationData("WMTvColorLock"));
        Assert.False(hud.m_GamePlayImage.Node.ActiveInHierarchy);
    }

    // The purse in the hint window's corner opens the gold panel, which takes the hint window's place.
    [Fact]
    public void TheHintWindowsPurseOpensTheGoldPanelInItsPlace()
    {
        _play.Play("arrival");

        _play.Do("[{ tap: Window_Common/help }, { wait: 0.5 }, { tap: Window_AlreadyBuyTip/wallet }, { wait: 0.5 }]");

        Assert.NotNull(Window_Store.GetWindow());
        Assert.False(Window_AlreadyBuyTip.FindWindow()?.Node.ActiveSelf ?? false);
    }

    // A skip offered as its puzzle shows is reported as bought; one that had to wait for an earlier step is not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkipIsReportedAsBoughtUnlessItWaitedForAnEarlierStep(bool waits)
    {
        const string Step = "WMTvColorLock";
        _play.Play("arrival");
        Game.DataManager.Gold = 3;
        var reports = new ReportsKept();
        PlatformServices.Current.Analytics = reports;
        _play.Do("[{ tap: [guard-door, television] }]");
        if (waits)
        {
            var skip = GameManager.Instance.Node.GetComponentsInChildren<ComponentSkip>()
                .Single(offer => offer.m_Lock.m_OpreationName == Step);
            skip.Enabled = false;
            skip.m_NeedPreOperation = "WMTestEarlierStep";
            skip.Enabled = true;
            _play.Do("[{ wait: 0.2 }]");
            Assert.False(_play.Holds("pop-skip"));
            GameDataManager.SaveOperationData(skip.m_NeedPreOperation);
        }

        _play.Do("[{ wait: 0.2 }, { tap: pop-skip }, { wait: 1 }]");

        Assert.True(GameDataManager.GetOpreationData(Step));
        Assert.Equal(2, GameDataManager.Gold);
        Assert.Equal(!waits, reports.Kept.Contains(new AnalyticsReport.ItemBought("谜题跳过" + Step, 1, 1)));
    }

    private static int BoughtHints() => GameDataManager.tipData!.tipConsume.Count(hint => hint.unlock);
}
