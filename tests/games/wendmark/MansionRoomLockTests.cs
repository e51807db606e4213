/*
 * Plays the mahjong row, the wheel machine, the music box and the piano on a LockBench. The static
 * Lazy fields read the solutions and starting positions from the game's own rooms, and the builder
 * methods at the end put them on a lock beside plain pictures. A test saves the steps it needs,
 * builds its lock, taps it, lets time pass with Wait and then compares the lock's fields, the held
 * items and the log. xUnit makes a new instance, and so a new bench, for each test, while the Lazy
 * values are shared between tests.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The mansion's card room and dining room: the mahjong row, the wheel machine and the music box.</summary>
public sealed class MansionRoomLockTests : IDisposable
{
    private const string TilesIn = "WMUse8ZLFiveEight";
    private const string CoinsIn = "WMUse8YCChipJetton";
    private const string Wound = "WMUse8YCClockwork";
    private const int Chapter = 8;

    /// <summary>
    /// The read runs on first use and its result is kept for the whole run. The arrays are
    /// therefore shared by all tests here, and the builders pass spread copies so that a lock
    /// changing its row cannot alter them. If the read throws, Lazy rethrows the same exception at
    /// each later use.
    /// </summary>
    private static readonly Lazy<(int[] Sorted, int[] Dealt)> Tiles = new(() =>
        WendmarkContent.Read<WMP8GRMahjongLock, (int[], int[])>(Chapter, "WMP8GambleRoom", l => (l.m_Key, l.m_MyKey)));

    private static readonly Lazy<(int Symbols, int[] Key, int[] Start)> Wheels = new(() =>
        WendmarkContent.Read<WMP8GRGambleLock, (int, int[], int[])>(Chapter, "WMP8GambleRoom", l => (l.m_MaxKey, l.m_Key, l.m_MyKey)));

    private static readonly Lazy<string> Tune = new(() => WendmarkContent.Read<WM8DRBoxLock, string>(Chapter, "WMP8DiningRoom", l => l.m_Key));

    private static readonly Lazy<int[]> PianoTune = new(() => WendmarkContent.Read<WM8YCPiano, int[]>(Chapter, "WMP8SwimmingPool", l => l.m_key));

    private static int[] Sorted => Tiles.Value.Sorted;

    private static int[] Dealt => Tiles.Value.Dealt;

    private readonly LockBench _bench = new();

    public MansionRoomLockTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void FourSwapsEachSendingATileHomeOpenTheDrawerASecondLater()
    {
        var mahjong = Mahjong();

        // Taps count in pairs, so eight taps are the four swaps 0-2, 1-2, 4-6 and 7-8. The first
        // two work together: places 0 to 2 go from a, b, c to c, b, a and then to c, a, b.
        _bench.Tap(mahjong, 0, 2, 1, 2, 4, 6, 7, 8);

        Assert.True(mahjong.IsSolved);
        Assert.False(mahjong.m_LockOpend);
        Assert.Equal(Sorted, mahjong.m_MyKey);
        Assert.Equal("0", mahjong.m_touchCountText.Value);
        _bench.Wait(1.1f);
        Assert.True(mahjong.m_LockOpend);
        Assert.Single(_bench.Game.Held, "pen");
        // The winning swap also spends the last one, so the counter reads 0 just as it does after
        // a loss. The solved row must be noticed first, or the out-of-swaps line would be spoken
        // here.
        Assert.DoesNotContain("S10749", _bench.Game.TakeLog(), StringComparison.Ordinal);
    }

    [Fact]
    public void RunningOutOfSwapsBlinksAndDealsTheStartAgainSayingWhyOnlyOnce()
    {
        var mahjong = Mahjong();

        // The swaps 0-1, 0-3, 0-4 and 0-5 all go through place 0, so they only pass the tiles of
        // places 0, 1, 3, 4 and 5 around. That uses up the four swaps without solving the row.
        _bench.Tap(mahjong, 0, 1, 0, 3, 0, 4, 0, 5);
        Assert.Equal("0", mahjong.m_touchCountText.Value);
        _bench.Wait(1);
        Assert.Contains("chat S10749", _bench.Game.TakeLog(), StringComparison.Ordinal);
        Assert.NotEqual(Dealt, mahjong.m_MyKey);

        // The row is still in its lost order while the line is spoken. Ending the chat deals the
        // start again and restores the four swaps.
        _bench.Game.ChatEnded!();
        Assert.Equal(Dealt, mahjong.m_MyKey);
        Assert.Equal("4", mahjong.m_touchCountText.Value);

        // With the line marked as told, the second loss logs a short top message, and the row is
        // dealt again without ChatEnded being called.
        _bench.Game.Told.Add("S10749");
        _bench.Tap(mahjong, 0, 1, 0, 3, 0, 4, 0, 5);
        _bench.Wait(1);
        Assert.Contains("top 982", _bench.Game.TakeLog(), StringComparison.Ordinal);
        Assert.Equal(Dealt, mahjong.m_MyKey);
        Assert.False(mahjong.IsSolved);
    }

    [Fact]
    public void TappingThePickedTileAgainLetsItGoWithoutSpendingASwap()
    {
        var mahjong = Mahjong();

        _bench.Tap(mahjong, 3, 3);

        Assert.Equal("4", mahjong.m_touchCountText.Value);
        Assert.Equal(Dealt, mahjong.m_MyKey);
    }

    [Fact]
    public void TheRowWaitsUnderItsCoverForBothTiles()
    {
        var mahjong = Mahjong(tilesIn: false);
        Assert.True(mahjong.m_touchItem.ActiveSelf);

        // Nothing is selected and no tiles have been saved, so the click gives a message and
        // leaves both the cover and the save as they were.
        mahjong.OnClickMahjong();

        Assert.Contains("top 1004", _bench.Game.TakeLog(), StringComparison.Ordinal);
        Assert.True(mahjong.m_touchItem.ActiveSelf);
        Assert.False(_bench.Game.GetOpreationData(TilesIn));
    }

    [Fact]
    public void APressTurnsEveryOtherWheelOneSymbolOnAndTheBoardsPressesHitTheJackpot()
    {
        var machine = Machine(CoinsIn);

        _bench.Tap(machine, 0);
        _bench.Wait(0.2f);
        // Pressing wheel 0 moves wheels 1 and 2 but not itself. One symbol is a sixth of a turn
        // backwards, so symbol 1 stands at 360 - 60 = 300 degrees.
        Assert.Equal([0, 1, 1], machine.m_MyKey);
        Assert.Equal([0, 300, 300], machine.m_Trans.Select(wheel => MathF.Round(wheel.Rotation)));

        // From 0, 1, 1 the press on wheel 0 gives 0, 2, 2, and three presses on wheel 2 give 3, 5,
        // 2. At 60 degrees a symbol, that leaves the wheels at 180, 60 and 240.
        _bench.Tap(machine, 0, 2, 2, 2);

        Assert.True(machine.IsSolved);
        Assert.Equal([180, 60, 240], machine.m_Trans.Select(wheel => MathF.Round(wheel.Rotation)));
    }

    [Fact]
    public void AWheelAtItsLastSymbolWrapsToTheFirst()
    {
        var machine = Machine([5, 5, 5], CoinsIn);

        // Symbols run from 0 to 5, so the two wheels that move go from 5 to 0 while the pressed
        // one keeps its 5.
        _bench.Tap(machine, 1);

        Assert.Equal([0, 5, 0], machine.m_MyKey);
    }

    [Fact]
    public void TheWheelsWaitForBothCoinsAndTheSlotCountsThemDown()
    {
        var machine = Machine();
        // Without coins the wheel press is refused with 897, and the slot, with no coin selected,
        // answers 1008. The wheels keep their start.
        _bench.Tap(machine, 0);
        machine.OnClickInsertCoins();
        Assert.EndsWith("top 897, top 1008", _bench.Game.TakeLog(), StringComparison.Ordinal);
        Assert.Equal(Wheels.Value.Start, machine.m_MyKey);

        Insert(machine, "WM_8KT_Jetton");
        Assert.Equal("x1", machine.m_chipText.Value);
        Assert.False(_bench.Game.GetOpreationData(CoinsIn));

        Insert(machine, "WM_8YC_Chip");
        Assert.Equal("x0", machine.m_chipText.Value);
        Assert.True(_bench.Game.GetOpreationData(CoinsIn));
        Assert.DoesNotContain("WM_8KT_Jetton", _bench.Game.Held);
        Assert.DoesNotContain("WM_8YC_Chip", _bench.Game.Held);
    }

    [Fact]
    public void ThePianosTuneOpensTheBoxOnceAndKeysPressedWhileItOpensAreIgnored()
    {
        var box = MusicBox(Wound);

        Play(box, 0, 2, 4, 2, 5, 3, 1);
        Assert.True(box.IsSolved);
        // The extra key and the second LockOpen both fall within the opening second. Neither may
        // add an eighth note to the key or hand over a second pen.
        Play(box, 6);
        box.LockOpen();
        _bench.Wait(1.1f);

        Assert.True(box.m_LockOpend);
        Assert.Equal(Tune.Value, box.m_MyKey);
        Assert.All(box.m_lightsImage, lamp => Assert.Same(box.m_lightSprite[3], lamp.Sprite));
        Assert.Single(_bench.Game.Held, "pen");
    }

    [Fact]
    public void UnwoundTheBoxRefusesEveryNoteAfterTheFifth()
    {
        var box = MusicBox();

        Play(box, 0, 2, 4, 2, 5, 3, 3);

        // Five notes are kept and the sixth and seventh each bring the refusal. The sixth lamp
        // still lights, so lamps and stored notes differ by one here.
        Assert.Equal("02425", box.m_MyKey);
        Assert.Equal(2, _bench.Game.TakeLog().Split("chat S10757 again").Length - 1);
        Assert.Same(box.m_lightSprite[1], box.m_lightsImage[5].Sprite);
        Assert.False(box.IsSolved);
    }

    [Fact]
    public void AWrongFullTuneIsJudgedOnlyAtItsLastNoteThenFlashesAndClears()
    {
        var box = MusicBox(Wound);

        // Six wrong notes still show the ordinary entered sprite, 1. The seventh fills the tune,
        // which is then judged as a whole: sprite 2 and the flash show first, then the lamps
        // return to sprite 0 and the key is empty.
        Play(box, 1, 1, 1, 1, 1, 1);
        Assert.All(box.m_lightsImage.Take(6), lamp => Assert.Same(box.m_lightSprite[1], lamp.Sprite));
        Play(box, 1);
        _bench.Wait(0.1f);
        Assert.All(box.m_lightsImage, lamp => Assert.Same(box.m_lightSprite[2], lamp.Sprite));
        Assert.True(box.m_lightObject.ActiveSelf);

        _bench.Wait(0.9f);
        Assert.All(box.m_lightsImage, lamp => Assert.Same(box.m_lightSprite[0], lamp.Sprite));
        Assert.False(box.m_lightObject.ActiveSelf);
        Assert.Equal("", box.m_MyKey);
        Assert.False(box.IsSolved);
    }

    [Fact]
    public void WoundThePianoLightsEachKeyOfItsTuneForATenthOfASecondEveryFourTenths()
    {
        var piano = Piano();
        piano.OnClickKey();
        // Time is set so that each sample falls while a key is lit. The second click comes during
        // the tune and must not restart it, or the sampled order and the count of seven sounds
        // would be wrong.
        _bench.Wait(1.35f);
        piano.OnClickKey();

        var lit = new List<int>();
        for (var note = 0; note < 7; note++)
        {
            // FindIndex gives -1 when no key is lit, so a missed beat shows up as a wrong entry in
            // the list.
            lit.Add(Array.FindIndex(piano.m_keyImage, key => key.Alpha > 0.5f));
            _bench.Wait(0.2f);
            Assert.DoesNotContain(piano.m_keyImage, key => key.Alpha > 0.5f);
            _bench.Wait(0.2f);
        }

        Assert.Equal(PianoTune.Value, lit);
        _bench.Wait(0.3f);
        var log = _bench.Template.TakeLog();
        Assert.Equal(7, log.Split("sound pc_piano").Length - 1);
        Assert.EndsWith("chat S10766 again", log, StringComparison.Ordinal);
        Assert.False(piano.m_isAutoPlay);
    }

    [Fact]
    public void ClosingThePianoMidTuneSilencesTheRestAndSetsTheSpringAtRest()
    {
        var piano = Piano();
        piano.OnClickKey();
        _bench.Wait(1.8f);

        piano.Close();
        // Drops the sounds made before closing, so that the next log holds just what comes in the
        // four seconds after it.
        _bench.Template.TakeLog();
        _bench.Wait(4);

        Assert.DoesNotContain("pc_piano", _bench.Template.TakeLog(), StringComparison.Ordinal);
        Assert.False(piano.m_isAutoPlay);
        Assert.Equal(0, piano.m_springImage.Rotation);
        Assert.DoesNotContain(piano.m_keyImage, key => key.Alpha > 0.5f);
    }

    private WM8YCPiano Piano()
    {
        var piano = _bench.NewPop("piano").AddComponent<WM8YCPiano>();
        (piano.m_key, piano.m_keyImage) = ([.. PianoTune.Value], _bench.Pictures(7));
        piano.m_keySound = [SoundName.pc_piano1, SoundName.pc_piano2, SoundName.pc_piano3, SoundName.pc_piano4, SoundName.pc_piano5, SoundName.pc_piano6, SoundName.pc_piano7];
        piano.m_springImage = _bench.Picture("spring", 0, 300).Node;
        piano.InitKey();
        _bench.Pop.SetActive(true);
        return piano;
    }

    private WMP8GRMahjongLock Mahjong(bool tilesIn = true)
    {
        if (tilesIn)
        {
            _bench.Game.SaveOperationData(TilesIn);
        }

        return _bench.Lock<WMP8GRMahjongLock>("WMP8GRMahjongLock", 9, (l, b) =>
        {
            (l.m_Sprites, l.m_shadow, l.m_Key, l.m_MyKey) = (LockBench.Sprites(9), b.Pictures(9), [.. Sorted], [.. Dealt]);
            (l.m_touchCountText, l.m_lightImage, l.m_lightSprite) = (b.Texts(1)[0], [b.Picture("lamp", 300)], LockBench.Sprites(4));
            l.m_touchItem = b.Picture("cover", 0, 300).Node;
            l.m_eightItem = b.Picture("eight", 100, 300).Node.AddComponent<OperationAnimaion>();
            l.m_fiveItem = b.Picture("five", 200, 300).Node.AddComponent<OperationAnimaion>();
        });
    }

    private WMP8GRGambleLock Machine(params string[] done) => Machine([.. Wheels.Value.Start], done);

    private WMP8GRGambleLock Machine(int[] start, params string[] done)
    {
        Array.ForEach(done, _bench.Game.SaveOperationData);
        return _bench.Lock<WMP8GRGambleLock>("WMP8GRGambleLock", 3, (l, b) =>
        {
            (l.m_Trans, l.m_MaxKey, l.m_Key, l.m_MyKey) = (b.Nodes(3), Wheels.Value.Symbols, [.. Wheels.Value.Key], start);
            (l.m_chipImage, l.m_chipText, l.m_whiteImage) = (b.Picture("coin", 0, 300), b.Texts(1)[0], [b.Picture("arrow", 100, 300)]);
        });
    }

    private void Insert(WMP8GRGambleLock machine, string coin)
    {
        _bench.Game.Held.Add(coin);
        _bench.Game.SelectedName = coin;
        machine.OnClickInsertCoins();
        // The selection is cleared before time runs on, so the coin is not still selected at the
        // next click. The wait comes before the callers read the counter and the save.
        _bench.Game.SelectedName = null;
        _bench.Wait(2.6f);
    }

    private WM8DRBoxLock MusicBox(params string[] done)
    {
        Array.ForEach(done, _bench.Game.SaveOperationData);
        return _bench.Lock<WM8DRBoxLock>("WM8DRBoxLock", 0, (l, b) =>
        {
            (l.m_Key, l.m_keyImage, l.m_lightsImage, l.m_lightSprite) = (Tune.Value, b.Pictures(7), b.Pictures(7), LockBench.Sprites(4));
            l.m_lightObject = b.Picture("flash", 0, 300).Node;
            l.m_lightObject.SetActive(false);
        });
    }

    private static void Play(WM8DRBoxLock box, params int[] keys) => Array.ForEach(keys, box.OnClickTouchKey);
}
