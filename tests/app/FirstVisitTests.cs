/*
 * Drives the launcher through scripted taps and then reads what the games and the box have saved.
 * One test follows a first visit from the pack's download through a spin of the wheel and a
 * restart to quitting. The other writes progress directly and checks which games then offer to
 * start over.
 */
using Game;

namespace Velmora.Tests;

/// <summary>The launcher with the real games behind it, by pointer alone and with no network.</summary>
public sealed class FirstVisitTests
{
    [Fact]
    public void APackIsFetchedAndPlayedAndTheWheelsGoldOutlastsARestart()
    {
        using var play = new TestPlay("tossim");
        play.Do("[open-list, { tap: [Window_Select/TS_Game, Window_Down/go] }, { wait: not UIRoot/Loading/splash-room }]");
        play.Play(until: "bedroom");
        var before = DataManager.Gold;

        play.Do("[{ tap: [GameRoot/purse, Window_Lucky/video, Window_Lucky/spin, Window_Lucky/close] }]");
        var gold = DataManager.Gold;
        // Only the range of the prize is fixed: with 20 gold before, anything from 21 to 30
        // passes.
        Assert.InRange(gold - before, 1, 10);

        play.Do("[{ tap: [leave, agree] }, back-at-title]");
        play.Restart().Do("[back-at-title, { tap: [age-badge, Pop_AgeTip/Btn_Know] }]");
        play.Do("[open-list, { tap: Window_Select/TS_Game }]");
        // After the restart the pack is already on disk, so the tap must not offer the download
        // again.
        Assert.False(play.Holds("Window_Down"));
        // The gold is read through the game's own data manager here, and must equal what the box's
        // showed before the restart.
        Assert.Equal((gold, 4), (TS10.GameDataManager.Gold, DataManager.LuckyCount));

        play.Do("[{ key: Escape }, { tap: ExitDialog/Btn_Leave }]");
        Assert.True(play.Sitting.World.QuitRequested);
    }

    [Theory]
    [InlineData("NX_Game", "NXNowMission", 10, "", false)]
    [InlineData("NX_Game", "NXNowMission", 12, "", false)]
    [InlineData("NX_Game", "NXNowMission", 13, "", true)]
    [InlineData("RWPN_Game", "RWPNNowMission", 9, "RWPNEndingSeen", false)]
    [InlineData("RWPN_Game", "RWPNNowMission", 10, "", false)]
    [InlineData("RWPN_Game", "RWPNNowMission", 10, "RWPNEndingSeen", true)]
    [InlineData("TS_Game", "TSNowMission", 9, "TSEndingSeen", false)]
    [InlineData("TS_Game", "TSNowMission", 10, "", false)]
    [InlineData("TS_Game", "TSNowMission", 10, "TSEndingSeen", true)]
    public void OnlyAGameWhoseEndingWasSeenOffersARestart(string card, string resumeKey, int room, string seenKey, bool isOffered)
    {
        using var play = new TestPlay("").Do("[open-list]");
        // Writing the room directly saves playing up to it. The NX rows turn on the room alone,
        // between 12 and 13; the others need both room 10 and the seen key.
        DataManager.SetInt(resumeKey, room);
        if (seenKey != "")
        {
            DataManager.SetInt(seenKey, 1);
        }

        play.Do($"[{{ tap: Window_Select/{card}, quick: true }}, {{ wait: 0.1 }}]");

        Assert.Equal(isOffered, play.Holds("Window_ReStartTip"));
    }
}
