/*
 * Follows the windows around the rooms: hints and their price, settings, the store and its videos,
 * the chat, the title window and the save files. The tests set Gold, AdCount or ServerTime on
 * GameDataManager to reach a limit at once, then act through scripted taps and read back both the
 * window and the stored value. Whatever has to outlast a quit is checked again after Restart,
 * which makes the game load from its files.
 */
using RWPN;
using Velmora.Kit.Rooms;

namespace Velmora.Tests.Rwpn;

public sealed class WindowTests
{
    private const string OpenStore = "[{ tap: [help, FirstBuyPanel/store] }]";

    [Fact]
    public void AHintIsRefusedWithoutGoldAndBoughtForGoodWithIt()
    {
        using var play = RwpnPlay.InRoom(1);
        GameDataManager.Gold = 1;
        play.Do("[{ tap: [help, buy] }, { wait: Window_CW/=Not enough gold }, { tap: Window_CW/agree }]");
        Assert.False(TipManager.Instance.IsUnLock("1_1"));

        GameDataManager.Gold = 5;
        play.Do("[{ tap: [help, buy] }, { wait: '@Hint1_1' }, { tap: next }, { wait: '@Hint1_2' }]");
        // The two hints take 5 gold down to 1. After the restart the same two are opened again and
        // the amount must not move.
        Assert.Equal(1, GameDataManager.Gold);

        play.Restart().Start().Do("[talk, { tap: help }, { wait: '@Hint1_1' }, { tap: next }, { wait: '@Hint1_2' }]");
        Assert.Equal(1, GameDataManager.Gold);
    }

    [Fact]
    public void ARestartedRoomOffersTheHintOfItsFirstStepBeforeOneBoughtForALaterStep()
    {
        // Playing as far as the wardrobe makes Hint1_3 the one on offer, so a later hint is owned
        // before the first two.
        using var play = RwpnPlay.InRoom(1).Play("wardrobe");
        GameDataManager.Gold = 10;
        play.Do("[{ tap: [help, buy] }, { wait: '@Hint1_3' }, { tap: TipsPanel/dismiss }]");

        // Leaving through the home button drops the room's progress but not the purchase, so the
        // first step is open again and its hint still has to be bought.
        play.Do("[{ tap: [settings, home, confirm/agree] }, { open-game: RWPN_Game }, talk, { tap: help }]");
        Assert.True(play.Holds("FirstBuyPanel"));

        play.Do("[{ tap: buy }, { wait: '@Hint1_1' }, { tap: next }, { wait: '@Hint1_3' }]");
        // Hint1_3 and Hint1_1 together took 4 gold, as much as the two hints in the test above, so
        // coming back to Hint1_3 was not charged again.
        Assert.Equal(6, GameDataManager.Gold);
    }

    [Fact]
    public void TheListenerIsDimmedInAShadeAndTheSpeakerStandsInTheLight()
    {
        // Started without RwpnPlay, whose closing talk step would already have run through the
        // conversation that is needed here.
        using var play = new TestPlay("rwpn").Start();
        play.Do("[{ until: Window_Chat/right/plate/=Mira, do: [{ tap: Window_Chat/advance, quick: true }, { wait: 0.3 }] }]");
        // Gives the change of colour and shade time to end, since exact values are compared below.
        play.Do("[{ wait: 1 }]");

        var chat = WindowManager.Instance.GetWindow<Window_Chat>(WindowName.Window_Chat)!;
        var (listener, speaker) = (chat.m_LeftRole, chat.m_RightRole);
        Assert.Equal((Color.Gray, 1f), (listener.m_RoleImage.Color, listener.m_Shade.Alpha));
        Assert.Equal((Color.White, 0f), (speaker.m_RoleImage.Color, speaker.m_Shade.Alpha));
    }

    [Fact]
    public void StayingKeepsTheRoomsProgressAndLeavingEndsTheTopTextWithTheGame()
    {
        using var play = RwpnPlay.InRoom(1).Play("bed-stand");

        play.Do("[{ tap: [settings, home, confirm/decline] }]");
        Assert.True(GameDataManager.GetOpreationData("1_1002"));

        // The Key is picked right before leaving so that its words are still up when the game
        // ends. The wait then gives anything left over from them time to show.
        play.Do("[{ pick: Key }, { tap: [settings, home, confirm/agree] }, { wait: 4 }, open-list]");
        Assert.False(play.Holds("Mission1"));
    }

    [Fact]
    public void TheSwitchTurnsTheMusicOffAndOn()
    {
        using var play = RwpnPlay.InRoom(3);
        var music = SoundManager.Instance.m_ASBGM;
        Assert.Equal("bgm2", music.Clip?.Name);

        play.Do("[{ tap: [settings, sound/Bg] }, { wait: sound/=OFF }]");
        // The player and the saved setting have to change together: either one still on makes this
        // fail.
        Assert.False(music.IsPlaying || GameDataManager.IsOpenSound);

        play.Do("[{ tap: sound/Bg }]");
        Assert.True(music.IsPlaying && GameDataManager.IsOpenSound);
    }

    [Theory]
    [InlineData("rate")]
    [InlineData("more")]
    public void WithNoStorePageSetTheOutsideButtonsSaySo(string button)
    {
        using var play = RwpnPlay.InRoom(1);
        play.Do($"[{{ tap: [settings, Window_Setting/{button}] }}]");
        Assert.Contains("has no store page", UIRoot.Instance.m_FloatingText.Value);
    }

    [Fact]
    public void VideosPayUpToTenInADay()
    {
        using var play = RwpnPlay.InRoom(1);
        GameDataManager.Gold = 7;
        play.Do(OpenStore).Do("[{ wait: Window_Store/=7 }]");
        Assert.False(play.Holds("Window_Store/rate"));

        play.Do("[{ tap: [video, Window_CW/agree] }, { wait: Window_Store/=8 }, { wait: not RewardVideo }]");
        Assert.Equal(1, GameDataManager.AdCount);

        // The limit is set by hand in place of nine more videos. At 10 the window speaks of
        // tomorrow and offers none.
        GameDataManager.AdCount = 10;
        play.Do("[{ tap: video }, { wait: Window_CW/=tomorrow }, { tap: Window_CW/agree }]");

        // A day and one second, so the date changes at whatever hour the test runs.
        GameDataManager.ServerTime += 86401;
        play.Do("[{ tap: video }, { wait: Window_CW/=Watch a video }]");
        // Asking for a video on the new day is enough to clear the count; this one has not been
        // watched yet.
        Assert.Equal(0, GameDataManager.AdCount);
    }

    [Fact]
    public void TheClockDoesNotCountTheTimeBeforeTheGameBegan()
    {
        // Thirty seconds pass before the game starts. If they were counted, ServerTime would be
        // about 30 ahead of the real clock, far outside the one second allowed.
        using var play = new TestPlay("rwpn").Do("[{ wait: 30 }]").Start();

        Assert.InRange(GameDataManager.ServerTime - Time.UtcNow.ToUnixTimeSeconds(), -1, 1);
    }

    [Fact]
    public void TheTitleWindowStartsOnlyRoomsThatAreOpen()
    {
        using var play = RwpnPlay.InRoom(1);
        RoomUnlocks.Open(MissionName.Mission2);
        // The function passed here answers false and holds the start back, so no picker appears.
        // With null below there is nothing to ask and the picker opens.
        GameManager.Instance.ShowStartWindow(() => false);
        play.Do("[{ tap: Window_Start/start }]");
        Assert.False(play.Holds("picker"));

        GameManager.Instance.ShowStartWindow(null);
        // The picker opens at room 2, the latest one unlocked. One step on is room 3, where a tap
        // on the room only meets the padlock.
        play.Do("[{ tap: Window_Start/start }, { wait: picker/=Lv.2 }, { tap: [picker/next, picker/room] }]");
        Assert.True(play.Holds("picker/padlock"));

        play.Do("[{ tap: [picker/previous, picker/room] }, { wait: Mission2 }]");
        Assert.False(play.Holds("Window_Start"));
    }

    [Fact]
    public void TheOlderHintWindowAsksForARatingOnceAndListsTheRoomsPictures()
    {
        using var play = RwpnPlay.InRoom(1);
        UIRoot.Instance.SelectFreeTip();
        play.Do("[{ tap: confirm/agree }]");
        // The same call brought the rating question the first time. Once that is agreed to, it
        // opens the hint window instead.
        UIRoot.Instance.SelectFreeTip();
        var window = WindowManager.Instance.GetWindow<Window_Tips>(WindowName.Window_Tips)!;
        Assert.Single(window.m_ContentTrans.Children);

        window.OpenSelectionPanel();
        window.m_TipsPanel.SetActive(false);
        play.Do("[{ tap: [full, confirm/agree] }]");
        Assert.Equal(5, window.m_ContentTrans.Children.Count);
    }

    /// <summary>
    /// A null stands for a file that is missing. Only content that is there but cannot be read
    /// counts as damage and is kept.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("{\"keys\":[\"AdCo", true)]
    [InlineData("\0\u0001 not json", true)]
    public void DamagedFilesAreKeptAsideAndCostNothingElse(string? content, bool isKept)
    {
        string[] files = ["RWPN_Setting", "RWPN_Mission", "RWPN_GameTips"];
        using var play = RwpnPlay.InRoom(2);
        GameDataManager.Gold = 9;

        // All three files are replaced within the one restart, so the game meets them together at
        // its next start.
        play.Restart(() => Array.ForEach(files, file => Replace(Path.Combine(play.Folder, file), content)));
        play.Sitting.FailsOnErrors = false;
        play.Start().Play("sofa", from: "sofa");

        Assert.Equal(9, GameDataManager.Gold);
        // The pattern can match the plain file name too, so only names with an extension are taken
        // as copies that were set aside.
        var kept = files.SelectMany(file => Directory.GetFiles(play.Folder, $"{file}.*")).Where(Path.HasExtension);
        // Expects one copy for each damaged file with its content unchanged, and no copy at all
        // where nothing was damaged.
        Assert.Equal(Enumerable.Repeat(content, isKept ? files.Length : 0), kept.Select(File.ReadAllText));
    }

    private static void Replace(string path, string? content)
    {
        // Delete does nothing if the file is not there, and a null content then leaves it missing.
        File.Delete(path);
        if (content != null)
        {
            File.WriteAllText(path, content);
        }
    }
}
