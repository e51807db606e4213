/*
 * Drives the title window's side buttons through scripted taps and checks the saved data, the open
 * windows and the running mission behind them. The constructor plays the arrival first, so there
 * is a save to delete and a scene to go back to, then shows the title with a gate that lets every
 * start through. Scripts run in order inside Do, and the assertions after a Do read the static
 * game state it left.
 */
using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The title's buttons beside the start, as the box's front end would show the title over a run in the entrance.</summary>
public sealed class TitleButtonsTests : IDisposable
{
    private const string Title = "OBK_GameManager/Window_Start";
    /// <summary>
    /// Marks the save of the arrival: it is set before the deletion and gone after it, so it tells
    /// a kept save from a fresh one.
    /// </summary>
    private const string Seen = "WatchChatS10004";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public TitleButtonsTests()
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void DeletingTheSaveAsksFirstAndYesStartsAgainInTheEntrance()
    {
        // Answering no must leave the save whole, so the flag is read before the second round
        // answers yes.
        _play.Do($"[{{ tap: {Title}/delete-save }}, {{ wait: Window_CW/=Delete the whole save }}, {{ tap: Window_CW/no }}]");
        Assert.True(GameDataManager.GetOpreationData(Seen));

        _play.Do($"[{{ tap: {Title}/delete-save }}, {{ tap: Window_CW/yes }}]");
        Assert.False(GameDataManager.GetOpreationData(Seen));
        // The new save is not blank: this flag is set and the last mission is 1, which is what the
        // start button below goes by.
        Assert.True(GameDataManager.GetOpreationData("WM_UsePoliceKey"));
        Assert.Equal(1, GameDataManager.LastMission);

        _play.Do($"[{{ tap: {Title}/start }}, {{ wait: 2 }}, {{ wait: reach Window_Common/help, limit: 10 }}]");
        Assert.Equal(MissionName.WMInlet, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.False(GameDataManager.GetOpreationData(Seen));
    }

    [Fact]
    public void TheRecommendationOpensTheMakersPoster()
    {
        _play.Do($"[{{ tap: {Title}/more-games }}, {{ wait: reach Window_MoreGame/poster }}]");
    }

    // The settings from the title have no way home, the title being the way out; from the bar over a scene they have.
    [Fact]
    public void TheSettingsOfferTheWayHomeOnlyOverAScene()
    {
        _play.Do($"[{{ tap: {Title}/settings }}, {{ wait: reach Window_Setting/sound-on }}]");
        Assert.False(_play.Holds("reach Window_Setting/home"));
        Assert.True(_play.Holds("reach Window_Setting/more-games"));
        Assert.False(_play.Holds("reach Window_Setting/language"));

        // The store opens over the settings, so it is closed first; both must be gone before the
        // title's start can be tapped.
        _play.Do("[{ tap: Window_Setting/gold }, { wait: reach Window_Store/close }, { tap: [Window_Store/close, Window_Setting/close] }]");
        _play.Do($"[{{ tap: {Title}/start }}, {{ wait: 2 }}, {{ wait: reach Window_Common/help, limit: 10 }}, {{ tap: Window_Common/settings }}]");

        Assert.True(_play.Holds("reach Window_Setting/home"));
        Assert.Equal(Languages.English, Window_Setting.OpenWindow().m_NowLanguage);
    }

    [Fact]
    public void TheSoundSwitchPausesTheMusicAndResumesTheSameTune()
    {
        // The music source and its clip are kept from before the switch, so the last check can
        // tell a resumed tune from another one.
        var music = SoundManager.Instance.m_ASBGM;
        var tune = music.Clip;
        Assert.True(music.IsPlaying);

        _play.Do($"[{{ tap: [{Title}/settings, Window_Setting/sound-on] }}, {{ wait: reach Window_Setting/sound-off }}]");
        Assert.False(GameDataManager.IsOpenSound);
        Assert.True(music.IsPaused);

        _play.Do("[{ tap: Window_Setting/sound-off }, { wait: reach Window_Setting/sound-on }]");
        Assert.True(GameDataManager.IsOpenSound);
        Assert.True(music.IsPlaying);
        Assert.Same(tune, music.Clip);
    }

    [Fact]
    public void TheMakersGamesShowInTheSettingsOnlyWhileAdvertsDo()
    {
        // Set before the settings are opened, as the window is looked at just once, after it has
        // come up.
        GameDataManager.IsShowAd = false;

        _play.Do($"[{{ tap: {Title}/settings }}, {{ wait: reach Window_Setting/sound-on }}]");

        Assert.False(_play.Holds("reach Window_Setting/more-games"));
    }

    // The testers' row is off in the shipped title; switched on, each of its buttons does its work.
    [Fact]
    public void TheTestersButtonsAddGoldOpenTheConsoleAndGoToTheCircus()
    {
        // The row's node is inactive, and its buttons can't be tapped until it is switched on
        // here.
        Window_Start.FindWindow()!.Node.Find("intro/testing")!.SetActive(true);
        var gold = GameDataManager.Gold;

        _play.Do($"[{{ tap: {Title}/test-gold }}, {{ tap: {Title}/test-console }}]");
        Assert.Equal(gold + 100, GameDataManager.Gold);
        Assert.True(_play.Holds("Window_Pause/=Paused"));
        Assert.True(_play.Holds("reach LogToScreen/console/clear"));

        // The console and the pause window opened by the last script are closed first, top one
        // first, to uncover the circus button.
        _play.Do($"[{{ tap: [LogToScreen/console/close, Window_Pause/close, {Title}/test-circus] }}, {{ wait: 2 }}]");

        Assert.Equal(MissionName.WMCircus, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(Window_Bag.OpenWindow().HasItem("WM_CircusTroupe_LightLamp"));
        Assert.Null(Window_Start.FindWindow());
    }
}
