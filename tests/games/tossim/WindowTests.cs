/*
 * Exercises the hints, bag, save files, windows and message console of the tossim game inside a
 * running play. Each test opens a play of its own with TossimPlay.InRoom, and most then act on it
 * through gesture scripts given to Do. Results are read from the game's static state, such as
 * GameDataManager and Steps, or from the screen through Holds. That state belongs to the running
 * game, so a test sets gold only after the room is open and before the gestures that spend it.
 */
using TS10;
using Velmora.Kit.Rooms;

namespace Velmora.Tests.Tossim;

public sealed class WindowTests
{
    [Fact]
    public void AHintIsRefusedWithoutGoldAndBoughtForGoodWithIt()
    {
        using var play = TossimPlay.InRoom(1).Play("lamp-key");
        GameDataManager.Gold = 0;
        play.Do("[{ tap: [hint, buy, Window_CW/agree] }]");
        Assert.Empty(TipManager.Instance.GetMissionAreadyBuyTips(1));

        // The lamp is done, so the offers begin at the second hint. The third purchase costs more than is left.
        GameDataManager.Gold = 3;
        play.Do("[{ tap: [hint, buy, TipsPanel/next, TipsPanel/next, Window_CW/agree] }]");
        // Of 3 gold, 1 is left: the two hints listed below cost 2 together, and the refused third
        // took nothing.
        Assert.Equal(1, GameDataManager.Gold);

        // The room restarts at the lamp, whose hint is offered before those bought for later steps.
        play.Restart().Start().Do("[talk, { tap: hint }]");
        Assert.Equal(["1_2", "1_3"], TipManager.Instance.GetMissionAreadyBuyTips(1));
        Assert.True(play.Holds("FirstBuyPanel"));
    }

    [Fact]
    public void OnceTheTilesAreWipedTheHintOnOfferIsTheStove()
    {
        using var play = TossimPlay.InRoom(3);
        play.Do("""
            [{ tap: [bucket, wet-napkin] }, talk, back, { tap: [rag, greasy-tiles] }, { use: Rag, on: grease }, back,
             { use: WetNapkin, on: pan }, { tap: [hint, buy] }]
            """);

        Assert.True(play.Holds("TipsPanel/@tips2-3"));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Nora")]
    [InlineData(SystemLanguage.Japanese, "ノラ")]
    [InlineData(SystemLanguage.French, "Nora")]
    public void TheDevicesLanguageLastsBeyondTheFirstStart(SystemLanguage device, string name)
    {
        // For a room above 1, InRoom starts the play, restarts it and starts it again, so the name
        // below is read in the second sitting.
        using var play = TossimPlay.InRoom(2, options => options with { Language = device });

        Assert.Equal(name, LanguageManager.Instance.GetText("3001"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("{\"keys\":[\"Lang", true)]
    [InlineData("\u0001?garbled", true)]
    public void ADamagedFileIsKeptAsideAndCostsNothingElse(string content, bool isKept)
    {
        using var play = TossimPlay.InRoom(2);
        GameDataManager.Gold = 9;
        var files = Array.ConvertAll(["TS_Setting", "TS_Mission", "TS_GameTips"], name => Path.Combine(play.Folder, name));

        // The three files are overwritten in Restart's callback, ahead of the Start that has to
        // load them.
        play.Restart(() => Array.ForEach(files, file => File.WriteAllText(file, content)));
        // Set after Restart and before Start, so that errors logged while the damaged files load
        // do not fail the test.
        play.Sitting.FailsOnErrors = false;
        play.Start().Play("batteries", from: "batteries");

        Assert.Equal(9, GameDataManager.Gold);
        // An empty file leaves no copy behind, while the two unreadable contents must each survive
        // under the damaged suffix.
        Assert.All(files, file => Assert.Equal(isKept, File.Exists(file + AtomicFile.DamagedSuffix)));
    }

    [Fact]
    public void AParagraphCanStartTheNext()
    {
        using var play = TossimPlay.InRoom(1);
        var finished = 0;
        // The second paragraph is begun from inside the first one's finishing callback, so ending
        // the first must not clear what its callback has just started.
        Steps.Say("12", () => Steps.Say("13", () => finished++));

        play.Do("[talk]");

        Assert.Equal("13", Steps.CurrentRoom.m_Chat.m_ChatID);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void TheBagGrowsAndScrollsPastFiveItemsAndShrinksAgain()
    {
        using var play = TossimPlay.InRoom(1);
        var slots = Enumerable.Range(0, 7).Select(_ => Steps.Bag.GetItem(new ItemInfo("Key", ItemType.Normal))).ToList();
        var list = Steps.Bag.m_VerticalTrans;
        play.Do("[{ wait: 1 }]");
        // The seventh item can lie inside the list's parent only if the list has scrolled to it.
        Assert.True(list.Parent!.Contains(slots[6].Node.WorldPosition));

        // Deleting 4 of 7 leaves 3 items, and two empty slots fill the list up to five.
        slots.Take(4).ToList().ForEach(Steps.Bag.DeleteItem);
        play.Do("[{ wait: 1 }]");

        string[] shown = ["Key", "Key", "Key", "empty-slot", "empty-slot"];
        Assert.Equal(shown, list.Children.Where(slot => slot.ActiveSelf).Select(slot => slot.Name));
        Assert.Equal(0, list.AnchoredPosition.Y, tolerance: 0.5f);
    }

    [Fact]
    public void ClosingWhatIsNotOpenDoesNothing()
    {
        // The lamp is opened and left again, so the three closing calls below find nothing open.
        // The last check opens it once more to show that they did no harm.
        using var play = TossimPlay.InRoom(1).Do("[{ tap: lamp }, back]");

        Assert.Null(UIRoot.Instance.CloseME());
        UIRoot.Instance.ClosePanel();
        UIRoot.Instance.CloseOther();

        Assert.True(play.Do("[{ tap: lamp }]").Holds("reach back-from-view"));
    }

    /// <summary>
    /// The price is 3. With 2 gold nothing is taken and the window stays; with exactly 3 the gold
    /// falls to 0, the callback runs and the window goes.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(3, 0, true)]
    public void ASkipRunsOnlyWhenItIsPaidFor(int gold, int left, bool runs)
    {
        using var play = TossimPlay.InRoom(1);
        GameDataManager.Gold = gold;
        var ran = false;
        Window_CW.OpenWindow().ShowSkipConfirm(3, () => ran = true);

        play.Do("[{ tap: Window_CW/pay }]");

        Assert.Equal((left, runs), (GameDataManager.Gold, ran));
        Assert.Equal(!runs, play.Holds("Window_CW/agree"));
    }

    [Fact]
    public void TheTitleWindowStartsOnlyRoomsThatAreOpenAndHasItsOwnSoundSwitch()
    {
        using var play = TossimPlay.InRoom(1).Play("bedroom");
        GameManager.Instance.ShowStartWindow(() => false);

        play.Do("[{ tap: [Window_Start/sound, Window_Start/next, Window_Start/room] }]");
        Assert.True(play.Holds("Window_Start/locked"));
        // The window's switch silences the music alone; the game's saved sound setting stays on.
        Assert.False(SoundManager.Instance.m_ASBGM.IsPlaying);
        Assert.True(GameDataManager.IsOpenSound);

        play.Do("[{ tap: Window_Start/previous, times: 2 }, { tap: Window_Start/room }]");
        Assert.Equal(1, Steps.CurrentRoom.Number);
    }

    [Fact]
    public void TheStepPicturesOpenAtTheFirstStepThatIsLeft()
    {
        using var play = TossimPlay.InRoom(1).Play("quilt");
        WindowManager.Instance.OpenWindow<Window_Tips>(WindowName.Window_Tips);
        Assert.True(play.Holds("Window_Tips/@tips0-2"));

        // Two steps back from tips0-2 reach the first picture, where the previous button can no
        // longer be tapped.
        play.Do("[{ tap: Window_Tips/previous, times: 2 }]");

        Assert.False(play.Holds("reach Window_Tips/previous"));
    }

    [Fact]
    public void TheConsoleKeepsTheNewestMessagesAndCanFoldRepeats()
    {
        using var play = TossimPlay.InRoom(1);
        var console = GameManager.LoadTemplate("LogToScreen").Instantiate<LogToScreen>(UIRoot.Instance.m_TopPanel);
        (console.restrictLogCount, console.maxLogs) = (true, 3);
        // Four messages against a limit of three: "old" drops out, and folding turns "twice",
        // "twice", "new" into two lines.
        Array.ForEach(["old", "twice", "twice", "new"], Journal.Info);

        console.Btn_Collapse();

        Assert.Equal("<color=#ffffff>twice</color>\n<color=#ffffff>new</color>", console.m_Output.Value);
    }
}
