/*
 * Tests single Sildrun puzzles on a LockBench, without playing the levels around them. A test
 * builds a panel or pop-up by filling its fields with pictures and keys, taps it through the
 * bench, and reads the outcome from the held items, the stored flags or the log of the bench's
 * template. TakeLog also empties the log, so it is called before a step whose messages are to be
 * checked alone. Answers are mostly read from the game's own panels through SildrunPlay.Read, so
 * the tests follow the game's data.
 */
using Game02;
using Velmora.Tests.Kit.Locks;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunLevelPopTests : IDisposable
{
    /// <summary>
    /// The position is the colour number used by the channel tests: 0 pours red and 3 pours green.
    /// Reordering the names would change what those tests pour.
    /// </summary>
    private static readonly string[] Beakers = ["M3BeakerRed", "M3BeakerViolet", "M3BeakerBlue", "M3BeakerGreen"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so held items, flags and log
    /// start fresh and are disposed with it.
    /// </summary>
    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheBowlMixesByItsRulesGivesEachBeakerOnceAndClosesWithAllFour()
    {
        Bowl();
        var held = _bench.Template.Held;
        held.AddRange(["M3PigmentYellow", "M3PigmentMagenta", "M3PigmentOrange", "M3Syringe"]);

        Pour("M3PigmentYellow", "M3Syringe");
        Assert.Contains("M3BeakerGreen", held);
        _bench.Template.TakeLog();
        // The same mixture again must answer with 2306 and add no second green beaker.
        Pour("M3PigmentYellow", "M3Syringe");
        Assert.Single(held, "M3BeakerGreen");
        Assert.Contains("top 2306", _bench.Template.TakeLog(), StringComparison.Ordinal);

        // These two do not mix: the answer is 2301 and the bowl has to be usable again for the
        // next pour.
        Pour("M3PigmentOrange", "M3PigmentYellow");
        Assert.Contains("top 2301", _bench.Template.TakeLog(), StringComparison.Ordinal);

        // This pour and the next bring the red and blue beakers. Three of the four colours are
        // then made, so the closing flag must still be unset.
        Pour("M3PigmentMagenta", "M3PigmentYellow");
        Pour("M3Syringe", "M3PigmentMagenta");
        Assert.False(_bench.Template.Progress.GetOpreationData("M4PigmentOver"));
        _bench.Template.TakeLog();
        // Beakers can be poured as well as pigments, and these two give the last colour, violet.
        Pour("M3BeakerBlue", "M3BeakerRed");

        // The pigments and the syringe are gone once the bowl is finished. Both sides are sorted
        // because the order of gaining the beakers does not matter.
        Assert.Equal(Beakers.Order(), held.Order());
        Assert.True(_bench.Template.Progress.GetOpreationData("M4PigmentOver"));
        Assert.All(["PCM4PigmentGreenOver", "PCM4PigmentVioletOver", "PCM4PigmentRedOver", "PCM4PigmentBlueOver"],
            flag => Assert.True(_bench.Template.Progress.GetOpreationData(flag)));
        Assert.Contains("close pop", _bench.Template.TakeLog(), StringComparison.Ordinal);

        // A mixture takes two taps: the first puts its item into the bowl, and the second adds the
        // other and has the pair judged.
        void Pour(string first, string second)
        {
            foreach (var item in new[] { first, second })
            {
                _bench.Template.Selected = item;
                _bench.Tap("bowl");
            }
        }
    }

    [Fact]
    public void ABowlFilledFromAHeldBeakerEmptiesWithNothingElsePouredIn()
    {
        Bowl();
        _bench.Template.Held.Add("M3BeakerBlue");
        _bench.Template.Selected = "M3BeakerBlue";
        _bench.Tap("bowl");
        _bench.Template.Selected = "";
        _bench.Template.TakeLog();
        _bench.Tap("bowl");

        Assert.Contains("top 2301", _bench.Template.TakeLog(), StringComparison.Ordinal);
        // Pouring from a beaker does not use it up, so emptying the bowl neither loses it nor
        // gives another.
        Assert.Equal(["M3BeakerBlue"], _bench.Template.Held);
    }

    /// <summary>
    /// Lazy and static, so the panel is read on first use and the result is shared by the test
    /// instances.
    /// </summary>
    private static readonly Lazy<int[]> Pours = new(() => SildrunPlay.Read<WaterChannelPanel, int[]>(2, channels => channels.m_Key));

    /// <summary>
    /// The key is a string of digits, and subtracting '0' turns a character such as '2' into the
    /// string number 2. The trigger count tells how many strings the bass has.
    /// </summary>
    private static readonly Lazy<(int[] Melody, int Strings)> Bass = new(() => SildrunPlay.Read<M17BassPanel, (int[], int)>(
        16, bass => ([.. bass.m_Key.Select(note => note - '0')], bass.m_Triggers.Length)));

    private static readonly Lazy<int[]> BarCups = new(() => SildrunPlay.Read<LarderPlanel, int[]>(3, larder => larder.m_Key));

    private static readonly Lazy<int[]> Tune = new(() => SildrunPlay.Read<PianoPop, int[]>(10, piano => piano.m_Key));

    /// <summary>
    /// Attribute arguments must be constants, and these pours are only known at run time, so the
    /// right answer comes in as member data.
    /// </summary>
    public static TheoryData<int[], bool, string> RightPours => new() { { Pours.Value, true, "" } };

    [Theory]
    [InlineData(new[] { 3, 0, 1, 0 }, false, "top 2309")]
    [InlineData(new[] { 0, 0, 1, 2 }, false, "")]
    [MemberData(nameof(RightPours))]
    public void FourPoursAreJudgedRightOpensAndWrongEmptiesTheChannels(int[] beakers, bool opens, string said)
    {
        var channels = _bench.Lock<WaterChannelPanel>("M3Channels", 4, (l, b) =>
        {
            (l.m_Key, l.m_utensilImage, l.m_utensilWaterImage) = ([.. Pours.Value], b.Picture("beaker"), b.Picture("stream"));
            (l.m_waterImage, l.m_waterChannelImage, l.m_waterColorSprite) = (b.Pictures(4), b.Pictures(4), LockBench.Sprites(5));
        });
        _bench.Game.Held.AddRange(Beakers);
        _bench.Template.TakeLog();
        // Tapped with no beaker chosen, the channel only asks for one with 2303 and takes nothing.
        _bench.Tap(channels, 0);
        Assert.Contains("top 2303", _bench.Template.TakeLog(), StringComparison.Ordinal);

        foreach (var (place, colour) in beakers.Index())
        {
            _bench.Game.SelectedName = Beakers[colour == 3 ? 3 : colour];
            _bench.Tap(channels, place);
            // The second tap falls into the running pour and must not disturb it. The wait then
            // lets the water finish before the next place is filled.
            _bench.Tap(channels, place);
            _bench.Wait(5.5f);
        }

        Assert.Equal(opens, channels.IsSolved);
        // The log holds other entries too, so only the spoken top lines are compared. An empty
        // expectation means that nothing may be said.
        Assert.Equal(said, string.Join(", ", _bench.Template.TakeLog().Split(", ").Where(entry => entry.StartsWith("top", StringComparison.Ordinal))));
        // Solving uses up the beakers and leaves the bench's prize, the pen, while a wrong set
        // hands all four back.
        Assert.Equal(opens ? ["pen"] : Beakers.Order(), _bench.Game.Held.Order());
    }

    [Fact]
    public void ACupTakesItsDrinkAndEmptiesWithTheSameDrinkOrNoneAndTheRightFourUseTheDrinksUp()
    {
        var cups = _bench.Lock<LarderPlanel>("M4Larder", BarCups.Value.Length, (l, b) =>
        {
            (l.m_Key, l.m_water, l.m_main_water) = ([.. BarCups.Value], b.Pictures(BarCups.Value.Length), b.Pictures(BarCups.Value.Length));
            // Both pictures of a cup share one set of sprites, so they can be compared against the
            // same array.
            l.m_cupSprites1 = l.m_cupSprites2 = LockBench.Sprites(4);
        });
        var looks = cups.m_cupSprites1;
        _bench.Game.Held.AddRange(["M4Cup", "M4Vodka", "M4Rum"]);

        Pour("M4Cup", 0);
        Assert.Equal((looks[3], looks[3]), (cups.m_water[0].Sprite, cups.m_main_water[0].Sprite));
        Pour("M4Cup", 0);
        // The same drink again empties the cup: m_water falls back to the first sprite, while
        // m_main_water keeps showing the drink it had.
        Assert.Equal((looks[0], looks[3]), (cups.m_water[0].Sprite, cups.m_main_water[0].Sprite));
        _bench.Template.TakeLog();
        // Cup 1 is still empty and no drink is chosen, so there is nothing to pour in or out.
        Pour(null, 1);
        Assert.Contains("top 2404", _bench.Template.TakeLog(), StringComparison.Ordinal);

        // As the barman poured them: coffee, rum, vodka and coffee.
        Pour("M4Cup", 0);
        Pour("M4Rum", 1);
        Pour("M4Vodka", 2);
        // Three right cups are not enough, because the puzzle is judged over all of them.
        Assert.False(cups.IsSolved);
        Pour("M4Cup", 3);
        Assert.True(cups.IsSolved);
        Assert.Equal(["pen"], _bench.Game.Held);

        void Pour(string? drink, int cup)
        {
            _bench.Game.SelectedName = drink;
            _bench.Tap(cups, cup);
        }
    }

    [Fact]
    public void ANoteThatLeavesTheMelodyFlashesRedWhileOneThatStartsOrGoesOnWithItDoesNot()
    {
        var (melody, strings) = Bass.Value;
        var bass = _bench.Lock<M17BassPanel>("M17BassPanel", strings, (l, _) => l.m_Key = string.Concat(melody));
        // A string that the melody never uses is wrong at any moment. First throws if the melody
        // uses them all, so this test needs one to spare.
        var stray = Enumerable.Range(0, strings).First(note => !melody.Contains(note));
        _bench.Tap(bass, stray);
        _bench.Wait(0.1f);
        // Low green on a white picture means a red tint. It is looked at 0.1 seconds into the
        // flash and must be gone 0.3 seconds later.
        Assert.True(bass.m_Triggers[stray].Color.G < 0.6f);
        _bench.Wait(0.3f);
        Assert.Equal(Color.White, bass.m_Triggers[stray].Color);

        _bench.Tap(bass, melody[..2]);
        _bench.Wait(0.1f);
        Assert.All(bass.m_Triggers, trigger => Assert.Equal(Color.White, trigger.Color));

        // The second note again leaves the melody.
        _bench.Tap(bass, melody[1]);
        _bench.Wait(0.1f);
        Assert.True(bass.m_Triggers[melody[1]].Color.G < 0.6f);
        // Played from its first note, the melody still solves the lock, so the stray note before
        // it leaves nothing behind.
        _bench.Tap(bass, melody);
        Assert.True(bass.IsSolved);
    }

    [Fact]
    public void PaintingLightsInAnyOtherOrderAllGoOutOnceTheSixthIsLit()
    {
        var painting = _bench.Lock<PaintingPop>("M12PaintingPop", 6, (l, b) =>
            (l.m_MyPainting, l.m_PaintingBg, l.m_Lighting) = (b.Picture("painting"), b.Picture("painting-bg"), b.Pictures(6)));
        // The order is wrong from the first tap, yet the lights must stay on until the sixth, so a
        // player cannot learn early where the mistake was.
        _bench.Tap(painting, 1, 0, 2, 3, 4);
        _bench.Wait(1.1f);
        Assert.All(painting.m_Lighting.Take(5), light => Assert.Equal(1, light.Color.A));

        _bench.Tap(painting, 5);
        // A light fades over about a second, so its alpha is only read once the fade is over.
        _bench.Wait(1.1f);
        Assert.False(painting.IsSolved);
        Assert.All(painting.m_Lighting, light => Assert.Equal(0, light.Color.A));
        _bench.Tap(painting, 0, 1, 2, 3, 4, 5);
        Assert.True(painting.IsSolved);
    }

    [Fact]
    public void AWrongTuneHoldsTheKeysDownAndARightOneAfterItsParagraphFreesTheSilencer()
    {
        var piano = _bench.NewPop("M11Piano").AddComponent<PianoPop>();
        (piano.DarkBox, piano.Silencer, piano.GetSilenceBut) = (_bench.Picture("dark"), _bench.Picture("silencer"), _bench.Picture("take"));
        (piano.m_PianoBut, piano.StopTouchBut, piano.m_Key) = (_bench.Picture("piano"), _bench.Picture("blocker"), [.. Tune.Value]);
        // Both start without taking taps, so the silencer becoming tappable further down can only
        // come from the solved tune.
        piano.GetSilenceBut.RaycastTarget = piano.StopTouchBut.RaycastTarget = false;
        // A key for every note up to the tune's highest, in the order of the notes.
        piano.m_PianoKey = [.. Enumerable.Range(0, Tune.Value.Max() + 1).Select(key =>
        {
            // Keys lie 50 apart, with key 0 at -320 and key 1 at -270. A width of 44 leaves a gap
            // of 6, so a tap cannot land on a neighbour.
            var button = _bench.Button($"key-{key}", () => piano.IClickPianoKey(key), (key * 50) - 320);
            button.SizeDelta = new Vector2(44);
            return button.Require<Image>();
        })];
        // Activated only now, so that code running on activation finds its fields filled.
        piano.Node.SetActive(true);

        // The tune with its last note replaced by the one before it: the right length but a wrong
        // end. It relies on the last two notes being different.
        Play([.. Tune.Value[..^1], Tune.Value[^2]]);
        // The keys refuse taps while the wrong tune is held, and 1.3 seconds later they must
        // accept them again.
        Assert.False(piano.m_PianoKey[0].RaycastTarget);
        _bench.Wait(1.3f);
        Assert.True(piano.m_PianoKey[0].RaycastTarget);

        _bench.Template.TakeLog();
        Play(Tune.Value);
        Assert.Contains("chat 271", _bench.Template.TakeLog(), StringComparison.Ordinal);
        // The bench shows no real conversation, so the test reports the end of paragraph 271
        // itself. Only after that may the silencer be freed.
        _bench.Template.ChatEnded!.Invoke();
        _bench.Wait(1.6f);
        Assert.True(piano.GetSilenceBut.RaycastTarget);
        Assert.True(_bench.Template.Progress.GetOpreationData("PCM11GetSilence"));

        void Play(params int[] keys) => Array.ForEach(keys, key => _bench.Tap($"key-{key}"));
    }

    private ToningUtensilPop Bowl()
    {
        var bowl = _bench.NewPop("M3Utensil").AddComponent<ToningUtensilPop>();
        // Set before activation and Open, which may already draw the liquid.
        bowl.m_colorLumpImage = _bench.Picture("liquid");
        _bench.Button("bowl", bowl.OnClickUtensil);
        bowl.Node.SetActive(true);
        bowl.Open();
        return bowl;
    }
}
