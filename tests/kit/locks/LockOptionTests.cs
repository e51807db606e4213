/*
 * Checks the options of single locks that the common round leaves out: the order of effects on
 * solving, delayed closing, hints, stored slots, tap limits, wrong entries and skip offers. Each
 * test builds a lock on its own bench, sets fields in the set-up callback, taps or skips, and
 * moves time on with Step or Wait. Results are read from the lock, the game's log and the
 * template's log. Building a lock can log its skip offer, so tests that compare a whole log empty
 * it first.
 */
using Velmora.Kit;
using Velmora.Kit.Locks;

namespace Velmora.Tests.Kit.Locks;

public sealed class LockOptionTests : IDisposable
{
    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void SolvingDoesEverythingInItsOrderAndClosesThePopUpAStepLater()
    {
        var puzzle = _bench.Lock<Cells>("lamp", 2, (l, _) =>
        {
            (l.m_Key, l.m_soundName, l.m_OpreationCompleteName, l.m_DeleteItemNames) = ([1], "door", ["hall"], ["towel"]);
            (l.m_finishTextId, l.m_DramaTextId, l.m_CompleteClose) = ("lit", "after-lamp", true);
        });
        _bench.Game.Held.Add("towel");
        _bench.Game.TakeLog();
        _bench.Template.TakeLog();

        _bench.Tap(puzzle, 1);

        // One string pins the whole order: the lock's own progress is saved before the other
        // flags, and the towel is taken before the pen is given.
        Assert.Equal("sound button, sound door, lamp=1, hall=1, take towel, give pen, chat after-lamp, finger waits again",
            _bench.Game.TakeLog());
        Assert.Equal("top lit", _bench.Template.TakeLog());
        // With no seconds set, the close comes on the next step, so it is missing from the log
        // above.
        _bench.World.Step();
        Assert.Equal("close pop", _bench.Game.TakeLog());
    }

    [Fact]
    public void AnOtherNamedListSkipsEmptyKeysAndATimedCloseWaitsItsSeconds()
    {
        // The empty key must be passed over; saving it would add "=1" to the log.
        var puzzle = _bench.Lock<Cells>("lamp", 1, (l, _) =>
            (l.m_Key, l.m_OtherOpreationName, l.m_finishTip, l.m_CompleteClose, l.timeClose) = ([0], ["", "hall"], "lit", true, 0.5f));
        _bench.Game.TakeLog();
        _bench.Template.TakeLog();

        _bench.Tap(puzzle, 0);

        Assert.Equal("sound button, lamp=1, hall=1, give pen, finger waits again", _bench.Game.TakeLog());
        Assert.Equal("top lit", _bench.Template.TakeLog());
        // 0.4 seconds is short of the 0.5 set, and the next wait brings the total to 0.6, just
        // past it.
        _bench.Wait(0.4f);
        Assert.Equal("", _bench.Game.TakeLog());
        _bench.Wait(0.2f);
        Assert.Equal("close pop", _bench.Game.TakeLog());
    }

    [Theory]
    [InlineData(false, "close pop")]
    [InlineData(true, "")]
    public void ADelayedCloseWaitsItsSecondsAndMayShutItsOwnPopUp(bool ownPop, string log)
    {
        // With m_isWindows set, the lock's own node is switched off and the game is not asked to
        // close anything.
        var puzzle = _bench.Lock<Cells>("lamp", 1, (l, _) => (l.m_Key, l.m_CompleteClose, l.delayedTime, l.m_isWindows) = ([0], true, 1, ownPop));
        _bench.Tap(puzzle, 0);
        _bench.Wait(0.5f);
        _bench.Game.TakeLog();
        Assert.True(puzzle.Node.ActiveSelf);

        // The waits add up to 1.1 seconds, past the delay of 1.
        _bench.Wait(0.6f);

        Assert.Equal(log, _bench.Game.TakeLog());
        Assert.Equal(!ownPop, puzzle.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AGameMayHaveALockSolveOnlyOnce(bool once, int solvings)
    {
        _bench.Game.SolvesOnce = once;
        var puzzle = _bench.Lock<Cells>("lamp", 1, (l, _) => (l.m_Key, l.m_soundName) = ([0], "door"));

        puzzle.LockOpen();
        puzzle.LockOpen();

        // The sound counts how often the solving ran. The pen is given once in both cases, even
        // when the solving runs twice.
        Assert.Equal(solvings, _bench.Game.Log.Count(entry => entry == "sound door"));
        Assert.Single(_bench.Game.Held, item => item == "pen");
    }

    /// <summary>
    /// With nothing stored, an index of 1 writes nothing while 2 is saved. A stored 3 outlasts both
    /// 2 and 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1, null)]
    [InlineData(null, 2, "2")]
    [InlineData("3", 2, "3")]
    [InlineData("3", 0, "3")]
    public void SolvingRaisesTheHintIndexButNeverLowersIt(string? before, int tipIndex, string? after)
    {
        // The null rows must leave the key unsaved, since the expected result may be null too.
        if (before != null)
        {
            _bench.Game.SaveMissionData("TipIndex", before);
        }

        var puzzle = _bench.Lock<Cells>("lamp", 1, (l, _) => (l.m_Key, l.m_TipIndex) = ([0], tipIndex));
        _bench.Tap(puzzle, 0);

        Assert.Equal(after, _bench.Game["TipIndex"]);
    }

    [Fact]
    public void SlotsComeBackAsStoredAnEmptiedOneStaysEmptyAndAllRightOpensTheLockLostToAQuit()
    {
        Slots Build() => _bench.Lock<Slots>("shelf", 2, (l, _) => (l.m_ItemNames, l.m_ItemSprites) = (["towel", "fuse"], []));
        // A slot stores the index of its item under the lock's key, "Set" and the slot number: "0"
        // is the towel in slot 0, and "" is a slot that was emptied.
        _bench.Game.SaveMissionData("shelfSet0", "0");
        _bench.Game.SaveMissionData("shelfSet1", "");

        var half = Build();
        // The slot that holds its right item takes no more taps, while the emptied one still does.
        Assert.Equal((false, true), (half.m_Triggers[0].RaycastTarget, half.m_Triggers[1].RaycastTarget));
        Assert.False(half.IsSolved);

        // Both slots are now right but "shelf" itself was never saved as solved, as after a quit
        // between the two saves. Building the lock must then finish the solving and give the pen.
        _bench.Game.SaveMissionData("shelfSet1", "1");
        var full = Build();
        Assert.True(full.IsSolved && full.m_LockOpend);
        Assert.Contains("pen", _bench.Game.Held);
    }

    [Fact]
    public void TheCompletionEventAndCallsRunOnceWhenSolvedByPlayOrSkipButNotOnRestore()
    {
        var opened = new List<string>();
        Cells Build(string key) => _bench.Lock<Cells>(key, 2, (l, _) =>
        {
            l.m_Key = [0];
            l.m_CompleteCall = new EventTrigger();
            l.m_CompleteCall.m_CallBackEvent.AddListener(() => opened.Add($"{key} called"));
            l.Opened += () => opened.Add($"{key} opened");
        });

        _bench.Tap(Build("played"), 0);
        Build("skipped");
        // The offer belongs to the lock built last, as the solved one has withdrawn its own.
        _bench.Game.Skip!.Invoke();
        // The same key as the first lock, so this one is restored as solved and must add nothing
        // to the list.
        Build("played");

        Assert.Equal("played called, played opened, skipped called, skipped opened", string.Join(", ", opened));
    }

    [Fact]
    public void ATapLimitHoldsTheDigitsBackUntilItsClueIsFound()
    {
        // The digit starts at 0, which is shown as an empty text because m_isShowZero is off.
        var puzzle = _bench.Lock<Digits>("safe", 1, (l, b) =>
        {
            (l.m_Key, l.m_MaxKey, l.m_Texts, l.m_isShowZero) = ([5], 10, b.Texts(1), false);
            (l.m_failCount, l.m_failCondition, l.m_failChatID) = (2, "clue", "not-yet");
        });
        var digit = puzzle.m_Texts[0];
        Assert.Equal("", digit.Value);

        _bench.Tap(puzzle, 0, 0);
        Assert.Equal("2", digit.Value);
        _bench.Game.TakeLog();
        _bench.Tap(puzzle, 0);
        // The third tap is over the limit of 2: the digit stays and the chat starts unsaved, so it
        // can play again on a later tap.
        Assert.Equal(("2", "sound button, chat not-yet again"), (digit.Value, _bench.Game.TakeLog()));

        _bench.Game.SaveOperationData("clue");
        // Three more taps take the digit from 2 to 5, the key.
        _bench.Tap(puzzle, 0, 0, 0);
        Assert.True(puzzle.m_LockOpend);
        // The refused tap is counted as well: 2 + 1 + 3 = 6.
        Assert.Equal(6, puzzle.m_inputCount);
    }

    [Fact]
    public void StartValuesAreShownAtOnceAndComeBackOnAReset()
    {
        var puzzle = _bench.Lock<Pictures>("wheels", 2, (l, _) =>
            (l.m_Key, l.m_MyKey, l.m_Sprites) = ([0, 0], [2, 1], LockBench.Sprites(3)));
        var wheels = puzzle.m_Triggers;
        Assert.Equal([puzzle.m_Sprites[2], puzzle.m_Sprites[1]], wheels.Select(wheel => wheel.Sprite));

        // Wheel 1 goes from picture 1 to 2, so the reset has something to undo.
        _bench.Tap(puzzle, 1);
        Assert.Equal(puzzle.m_Sprites[2], wheels[1].Sprite);
        _bench.Game.Reset!.Invoke();
        Assert.Equal([puzzle.m_Sprites[2], puzzle.m_Sprites[1]], wheels.Select(wheel => wheel.Sprite));

        // From the start values 2 and 1, one tap wraps wheel 0 round to 0, and two take wheel 1
        // over 2 to 0. That is the key only if the reset also put back the values behind the
        // pictures.
        _bench.Tap(puzzle, 0, 1, 1);
        Assert.True(puzzle.m_LockOpend);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ARightSideThatIsNoWholeNumberStandsForWhatTheCopyChose(bool lenient, bool solved)
    {
        // 0 = 1/2: the left side is 0, the right side a half.
        void SetUp(LockTextSymbolBase l, LockBench b) =>
            (l.number, l.m_textSprite, l.m_Key, l.m_Texts) = ([0, 1, 2], ["", "=", "/"], [1, 2], b.Texts(2));
        LockBase puzzle = lenient ? _bench.Lock<LenientSum>("sum", 2, SetUp) : _bench.Lock<Sum>("sum", 2, SetUp);

        // One tap sets the first sign to "=" and two set the second to "/". These are the signs in
        // m_Key, yet the strict sum stays shut.
        _bench.Tap(puzzle, 0, 1, 1);

        Assert.Equal(solved, puzzle.m_LockOpend);
    }

    public static TheoryData<string> WrongEntries => ["word", "long word", "order and start"];

    [Theory]
    [MemberData(nameof(WrongEntries))]
    public void AWrongEntryIsAnsweredWithAShake(string kind)
    {
        // The limits 2 and 7 stand for a keypad that takes just as many keys as the code has and
        // one that takes more.
        var (puzzle, shaken, wrongTry) = kind == "order and start" ? OrderAndStart() : Word(longest: kind == "word" ? 2 : 7);
        var rest = shaken.AnchoredPosition;

        wrongTry();
        _bench.Wait(0.1f);
        // The shake is caught in motion at 0.1 seconds and must be back at rest by 0.6.
        Assert.True(Vector2.Distance(rest, shaken.AnchoredPosition) > 1);
        Assert.False(puzzle.m_LockOpend);
        _bench.Wait(0.5f);
        Assert.True(Vector2.Distance(rest, shaken.AnchoredPosition) < 0.01f);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("buzz", "sound buzz")]
    public void AKeypadBuzzesAtAWrongCodeWhenItHasASoundForIt(string wrongSound, string heard)
    {
        // The field is set after the build because the helper is shared; it is read only when the
        // wrong code is answered.
        var (puzzle, _, wrongTry) = Word(longest: 2);
        ((Word)puzzle).m_wrongSoundName = wrongSound;
        _bench.Game.TakeLog();

        wrongTry();

        Assert.Equal(heard, _bench.Game.TakeLog());
    }

    [Fact]
    public void ASkipCostsWhatTheGameSaysOrElseItsTemplatesPriceAndWaitsForItsCondition()
    {
        _bench.Game.Prices["dear"] = 5;
        _bench.Lock<Cells>("dear", 1, (_, _) => { });
        var cheap = _bench.Lock<Cells>("cheap", 1, (_, _) => { }, offeredAfter: "ready");
        // Only the first lock has made an offer, at the game's price; the second waits for its
        // flag.
        Assert.Equal("skip for 5", _bench.Game.TakeLog());

        _bench.Game.SaveOperationData("ready");
        // The flag is noticed on a step, not when it is saved. The second lock has no price of its
        // own, so the template's 1 is used.
        _bench.World.Step();
        Assert.Equal("ready=1, skip for 1", _bench.Game.TakeLog());
        // Switching the lock's node off must also withdraw its offer.
        cheap.Node.SetActive(false);
        Assert.Null(_bench.Game.Skip);
    }

    [Fact]
    public void ASkipThatWaitsForSeveralFlagsShowsOnlyOnceAllAreSet()
    {
        _bench.Lock<Cells>("hands", 1, (_, _) => { }, offeredAfter: "hour,minute");

        // The flag named last is set first, so a check of only one of the two names would not pass
        // both halves of the test.
        _bench.Game.SaveOperationData("minute");
        _bench.World.Step();
        Assert.Equal("minute=1", _bench.Game.TakeLog());

        _bench.Game.SaveOperationData("hour");
        _bench.World.Step();
        Assert.Equal("hour=1, skip for 1", _bench.Game.TakeLog());
    }

    // A keypad that takes more keys than the code has answers once the entry is as long as the code.
    private (LockBase Puzzle, Node Shaken, Action WrongTry) Word(int longest)
    {
        var puzzle = _bench.Lock<Word>("word", 0, (l, b) =>
        {
            (l.m_Key, l.m_ContentText, l.m_maxKey) = ("Do", b.Texts(1)[0], longest);
            b.Button("key-d", () => l.Btn_TriggerClick("d"));
        });
        // Two taps on "d" give an entry as long as "Do" but wrong, and the text shakes, not the
        // whole lock.
        return (puzzle, puzzle.m_ContentText.Node, () => _bench.Tap("key-d", "key-d"));
    }

    private (LockBase Puzzle, Node Shaken, Action WrongTry) OrderAndStart()
    {
        var puzzle = _bench.Lock<OrderAndStart>("order", 1, (l, b) =>
        {
            l.m_Key = "0";
            b.Button("start", l.Btn_StartClick);
        });
        // Pressing start with no trigger tapped is the wrong try, and here the lock's own node
        // shakes.
        return (puzzle, puzzle.Node, () => _bench.Tap("start"));
    }
}
