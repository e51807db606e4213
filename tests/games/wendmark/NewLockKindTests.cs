/*
 * Checks Wendmark's own lock kinds on a LockBench, which builds a lock from a setup callback, taps
 * it, moves time on and logs what the lock asks of the game. The Kinds table pairs a kind's setup
 * with the taps that solve it, and one theory sends the entries by name through the shared round.
 * The other tests build a single lock each and check wrong entries, timing and tap order. xUnit
 * makes a new instance for each test case, so no bench state carries over.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.Wendmark;

/// <summary>The kinds of lock that only Wendmark has, through the same round as the kit's kinds.</summary>
public sealed class NewLockKindTests : IDisposable
{
    /// <summary>
    /// An entry holds the setup, the solving play and an optional stray play, null where the kind
    /// has none. Names feeds the keys to the theory, so a new entry is tested without further code.
    /// </summary>
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = new()
    {
        ["dials from nought"] = (Make<LockRotateNewBase>(2, (l, b) => (l.m_MaxKey, l.m_Key, l.m_Trans) = (4, [1, 2], b.Nodes(2))),
            Taps(0, 1, 1), Taps(1)),
        ["pictures and their mirrors"] = (Make<LockNewSpriteBase>(2, (l, b) =>
            (l.m_Key, l.m_Sprites, l.m_spriteTrigger) = ([1, 2], LockBench.Sprites(3), b.Pictures(2))), Taps(0, 1, 1), Taps(0)),
        ["boxed keypad"] = (Make<LockEnglishNumberWordBase>(0, (l, b) =>
        {
            (l.m_Key, l.m_maxKey, l.m_ContentText, l.m_BoxTexts) = ("4A", 2, b.Texts(1)[0], b.Texts(2));
            // The keys send "4" and "a" while the key is "4A", so this solve also needs the lock
            // to ignore case.
            b.Button("key-4", () => l.Btn_TriggerClick("4"), -100);
            b.Button("key-a", () => l.Btn_TriggerClick("a"));
        }), (b, _) => b.Tap("key-4", "key-a"), null),
        ["text wheels"] = (Make<LockEnglishDifferentBase>(2, (l, b) =>
            (l.m_Key, l.m_numberMax, l.m_contentStr, l.m_text) = ([2, 1], [3, 2], ["N", "E", "S", "up", "down"], b.Texts(2))),
            Taps(0, 0, 1), null),
        ["hexagons"] = (Make<LockRotateHexagon>(6, (l, b) =>
        {
            (l.dot, l.hexagon, l.dotSprite) = (b.Pictures(6), b.Pictures(4), LockBench.Sprites(2));
            (l.m_myKey, l.m_Key, l.hexagonDot1) = ([1, 0, 0, 0, 0, 2], [2, 1, 0, 0, 0, 0], [0, 1, 2, 3, 4, 5]);
            (l.hexagonDot2, l.hexagonDot3, l.hexagonDot4) = ([0, 1, 2, 3, 4, 5], [0, 1, 2, 3, 4, 5], [0, 1, 2, 3, 4, 5]);
        }), Taps(0, 5), Taps(0, 4, 4)),
    };

    private readonly LockBench _bench = new();

    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachKindIsResetSolvedRestoredAndSkipped(string kind) => ResetSolveRestoreSkip(_bench, kind, Kinds[kind]);

    [Fact]
    public void AWrongBoxedEntryBlinksAndIsClearedWithItsParagraph()
    {
        // With m_maxKey at 2 the second click fills the entry, and that is when it is judged.
        var puzzle = _bench.Lock<LockEnglishNumberWordBase>("keypad", 0, (l, b) =>
            (l.m_Key, l.m_maxKey, l.m_ContentText, l.m_BoxTexts, l.m_failChatId) = ("4A", 2, b.Texts(1)[0], b.Texts(2), "wrong"));

        puzzle.Btn_TriggerClick("4");
        puzzle.Btn_TriggerClick("b");
        // The wrong letter still stands in its box right after the click; the boxes are empty only
        // once the wait has passed.
        Assert.Equal("b", puzzle.m_BoxTexts[1].Value);
        _bench.Wait(1);

        Assert.Equal(("", ""), (puzzle.m_BoxTexts[0].Value, puzzle.m_BoxTexts[1].Value));
        Assert.Contains("chat wrong again", _bench.Game.TakeLog(), StringComparison.Ordinal);
        Assert.False(puzzle.IsSolved);
    }

    // A wrong full entry of the word keypad: its tip and an empty line, a blink under the cover and an empty line, or a
    // shake that keeps it; a keypad that watches for the word takes keys past its length and opens on it.
    [Theory]
    [InlineData("tips", "dx", "top tip", "")]
    [InlineData("blink", "dx", "cover on", "")]
    [InlineData("plain", "dx", "", "dx")]
    [InlineData("contains", "xxdo", "", "xxdo")]
    public void TheWordKeypadAnswersAWrongEntryAsItIsSetTo(string setting, string typed, string told, string left)
    {
        var puzzle = _bench.Lock<LockEnglishWordBase>("word", 0, (l, b) =>
        {
            (l.m_Key, l.m_maxKey, l.m_ContentText, l.tipsId) = ("Do", 2, b.Texts(1)[0], "tip");
            (l.isShowTips, l.isErrorDelete, l.isContains) = (setting == "tips", setting == "blink", setting == "contains");
        });
        // The result is dropped on purpose: the call empties the log, so that lines from the build
        // are not counted below.
        _bench.Game.TakeLog();

        foreach (var letter in typed)
        {
            puzzle.Btn_TriggerClick($"{letter}");
        }

        // The log is taken before the wait, to catch what the last key sets off at once; the text
        // is checked after it, when a blink has ended.
        var log = _bench.Game.TakeLog() + string.Join(",", _bench.Template.Log);
        _bench.Wait(1);

        // Splitting gives one piece more than there are sounds: "dx" gives 3 pieces for 2 sounds,
        // and "xxdo" must sound 4 times although m_maxKey is 2.
        Assert.Equal(typed.Length, log.Split("sound button").Length - 1);
        // An empty string is contained in any log, so this line tests only the "tips" and "blink"
        // rows.
        Assert.Contains(told, log, StringComparison.Ordinal);
        Assert.Equal(left, puzzle.m_ContentText.Value);
        Assert.Equal(setting == "contains", puzzle.IsSolved);
    }

    [Fact]
    public void TheLastRollStartsItsEndParagraphAtOnceAndOpensOnceItRests()
    {
        var completed = false;
        var puzzle = _bench.Lock<LockSliderText>("rolls", 1, (l, b) => (l.m_Key, l.m_ContentTrans, l.m_EndChatID) = ([1], b.Nodes(1), "closing"));
        puzzle.Opened += () => completed = true;
        _bench.Game.TakeLog();

        // One tap takes the only roll to its key, 1. The paragraph is in the log at once, while
        // Opened must wait until the roll has come to rest.
        _bench.Tap(puzzle, 0);
        Assert.Contains("chat closing", _bench.Game.TakeLog(), StringComparison.Ordinal);
        Assert.False(completed);

        _bench.Wait(0.5f);
        Assert.True(completed);
        // The roll rests one item space along, as its key is 1.
        Assert.Equal(puzzle.m_ItemSpace, puzzle.m_ContentTrans[0].AnchoredPosition.Y);
    }

    // Taps 1, 1, 2 hold "12" and open it with no start button; one tap short does not.
    [Theory]
    [InlineData(new[] { 1, 1, 2 }, true)]
    [InlineData(new[] { 1, 2, 1 }, true)]
    [InlineData(new[] { 2, 1 }, false)]
    public void AnOrderOpensAsSoonAsTheTapsHoldIt(int[] taps, bool opens)
    {
        // With the key "12", taps 1, 2, 1 are solved at the second tap and the third must not undo
        // it; 2, 1 has the right digits in the wrong order.
        var puzzle = _bench.Lock<LockSequenceBase>("order", 3, (l, _) => l.m_Key = "12");

        _bench.Tap(puzzle, taps);

        Assert.Equal(opens, puzzle.IsSolved);
    }
}
