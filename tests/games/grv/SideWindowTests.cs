using GRV;

namespace Velmora.Tests.Grv;

public sealed class SideWindowTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("grv").Do("[{ wait: reach Window_Start/play }]");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheOtherGamesTakeTurnsAndATapBeginsTheRoundAgain()
    {
        _play.Do("[{ tap: Window_Start/more-games }, { wait: 4 }]");
        var window = Window_MoreGame.GetWindow()!;
        Assert.Equal("game2", window.m_BgImage1.Sprite!.Name);

        _play.Do("[{ tap: games/DrySeaTomb }, { wait: 2.5 }]");
        Assert.Equal("game3", window.m_BgImage1.Sprite!.Name);
        Assert.Equal(window.m_ItemIOSParent.Children[2].WorldPosition.Y, window.m_CursorTran.WorldPosition.Y, tolerance: 2);

        _play.Do("[{ wait: 1.5 }]");
        Assert.Equal("game1", window.m_BgImage1.Sprite!.Name);
        _play.Do("[{ tap: Window_MoreGame/close }, { wait: 4 }]");
        Assert.Null(Window_MoreGame.GetWindow());
    }

    [Fact]
    public void TheLastSpinPaysAndTheNextDayBringsMore()
    {
        Assert.Equal(GameDataManager.BaseLuckyCount, LuckyModel.LuckyCount);
        LuckyModel.LuckyCount = 1;
        var gold = LuckyModel.Gold;

        var wheel = Window_Lucky.OpenWindow();
        _play.Do("[{ tap: [Window_Lucky/video, Window_Lucky/spin] }, { wait: used-up }]");
        Assert.Equal(gold + wheel.m_Spin.Prize!.Gold, LuckyModel.Gold);

        GameDataManager.SaveSetting("DayTime", "2001#1#1");
        _play.Do("[{ wait: reach Window_Lucky/video, limit: 3 }]");
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("rate")]
    public void EitherAnswerToTheRatingLeavesTheGame(string button)
    {
        var game = GRV.GameManager.Instance;
        Window_Aprise.OpenWindow();

        _play.Do($"[{{ tap: Window_Aprise/{button} }}, {{ wait: reach Window_Start/play }}]");
        Assert.False(game.IsAlive());
    }

    [Fact]
    public void TheAnimationWindowKeepsTheHudAwayUntilItCloses()
    {
        Window_Common.OpenWindow();
        var window = Window_Anim.OpenWindow();
        window.OpenAnim("Window_Tips");
        Assert.False(_play.Holds("Window_Common"));

        Window_Anim.CloseWindow();
        _play.Do("[{ wait: Window_Common }, { wait: 0.1 }]");
        Assert.Empty(window.Node.Children);
    }

    [Fact]
    public void AFilterFadesInAndSwitchesItselfOffAfterFadingOut()
    {
        CameraFx.Instance.ShowTV_Distorted();
        var filter = CameraFx.Instance.Node.Require<DistortedTvFilter>();
        _play.Do("[{ wait: 1 }]");
        Assert.InRange(filter.Strength, 1.5f, 2.5f);

        CameraFx.Instance.HideTV_Distorted();
        _play.Do("[{ wait: 1 }]");
        Assert.True(filter.Enabled);
        _play.Do("[{ wait: 3 }]");
        Assert.False(filter.Enabled);
    }
}
