/*
 * Runs the lock kinds used by Sildrun through one shared course of reset, solve, restore and skip.
 * Kinds maps a name to a recipe: a Build that makes a small lock with a short key, a Play that
 * solves it, and for some a stray move. The theory takes its cases from the names, looks up the
 * recipe, gives the bench the items that any kind needs, and passes everything to
 * ResetSolveRestoreSkip. Helpers such as Taps, Place and Drags come from LockCases, and those for
 * entry keys and slow dials are below.
 */
using Game02;
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunLockKindTests : IDisposable
{
    private static readonly string[] Fragments = ["M6StaveDebrisB", "M6StaveDebrisC", "M6StaveDebrisD"];

    /// <summary>
    /// The recipes are static and hold no lock of their own. They build on this bench, which is new
    /// for each case, so no kind sees what another left behind.
    /// </summary>
    private readonly LockBench _bench = new();

    // A stray is a wrong move that only a working reset undoes; a kind without a reset has none.
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = new()
    {
        ["digits"] = (Make<LockTextBase>(2, (l, b) => (l.m_Key, l.m_Texts) = ([0, 2], b.Texts(2))), Taps(1, 1), null),
        ["symbols"] = (Make<LockSpriteBase>(2, (l, _) => (l.m_Key, l.m_Sprites) = ([1, 2], LockBench.Sprites(3))), Taps(0, 1, 1), Taps(0)),
        ["rolls"] = (Make<LockSliderText>(1, (l, b) => (l.m_Key, l.m_ContentTrans) = ([2], b.Nodes(1))), Taps(0, 0), null),
        ["dials"] = (Make<LockRotateBase>(2, (l, _) => (l.m_Key, l.m_MaxKey) = ([1, 2], 4)), Taps(0, 1, 1), null),
        ["safe dials"] = (Make<SafePop>(1, (l, _) => (l.m_Key, l.m_MaxKey) = ([3], 8)), Taps(0, 0, 0), null),
        ["dials that turn the others"] = (Make<Locked>(3, (l, _) => (l.m_Key, l.m_MaxKey) = ([1, 1, 2], 4)), Taps(0, 1), Taps(2)),
        ["bars"] = (Make<LockMoveBase>(2, (l, b) => (l.m_Key, l.m_MoveTrans, l.isInit) = ([1, 2], b.Nodes(2), true)), Taps(0, 1, 1), null),
        ["order"] = (Make<LockClickBase>(3, (l, _) => l.m_Key = "20"), (b, l) =>
        {
            // The key is 2 then 0, so this reversed order is rejected first. The wait gives the
            // lock time to take its buttons back before the right order follows.
            b.Tap(l, 0, 2);
            b.Wait(0.5f);
            b.Tap(l, 2, 0);
        }, null),
        ["typed digits"] = (Make<LockClickButton>(3, (l, b) =>
        {
            (l.m_Key, l.m_Text) = ("12", b.Texts(1)[0]);
            b.Button("delete", l.Btn_Delete);
        }), (b, l) =>
        {
            b.Tap(l, 2);
            // Removes the mistaken 2. Without a working delete the entry would begin with it and
            // never read 12.
            b.Tap("delete");
            b.Tap(l, 1, 2);
        }, null),
        ["digits in places"] = (Make<LockNumberWordBase>(3, (l, b) =>
        {
            (l.m_Key, l.m_Texts) = ([1, 2], b.Texts(2));
            b.Button("delete", l.Btn_Delete);
        }), (b, l) =>
        {
            b.Tap(l, 1, 1);
            // The second 1 stands in the place meant for 2. Deleting must free just that place,
            // keeping the first 1.
            b.Tap("delete");
            b.Tap(l, 2);
        }, null),
        ["letters"] = (Make<LockEnglishWordBase>(0, (l, b) =>
        {
            (l.m_Key, l.m_ContentText) = ("Do", b.Texts(1)[0]);
            // The keys send a small d and a capital O while the answer is Do, so solving also
            // shows that case is ignored. The offset keeps the two buttons apart.
            b.Button("key-d", () => l.Btn_TriggerClick("d"), -100);
            b.Button("key-O", () => l.Btn_TriggerClick("O"));
        }), (b, _) => b.Tap("key-d", "key-O"), null),
        ["presses per trigger"] = (Make<LockClickFixedOrder>(2, (l, _) => l.m_Key = [2, 1]), (b, l) =>
        {
            // The key asks for two presses of trigger 0 and then one of trigger 1. Going on after
            // a single press is wrong, and the count has to begin again.
            b.Tap(l, 0, 1);
            b.Wait(0.5f);
            b.Tap(l, 0, 0, 1);
        }, null),
        ["digit switch"] = (Make<LockClickSwitchNumber>(3, (l, b) => (l.m_Key, l.m_Texts) = ([1, 9], b.Texts(2))), Taps(1, 0, 2, 0), null),
        ["order and start"] = (Make<Game02.LockSequenceBase>(2, (l, b) =>
        {
            l.m_Key = "10";
            // Nothing is judged before start is pressed. The solving play first tries 0 alone,
            // which must be cleared, and then 1 and 0.
            b.Button("start", l.Btn_StartClick);
        }), (b, l) => b.Tap("t0", "start", "t1", "t0", "start"), null),
        ["order found anywhere"] = (Make<LockSequenceButtonBase>(3, (l, _) => l.m_Key = "12"), Taps(2, 1, 2), null),
        ["cells"] = (Make<LockSelectBase>(4, (l, _) => l.m_Key = [1, 3]), Taps(1, 2, 3, 2), null),
        ["numbers"] = (Make<LockSwapBase>(3, (l, b) => (l.m_Keys, l.m_Texts) = (["321"], b.Texts(3))), Taps(0, 2), null),
        ["slots"] = (Make<LockSetItemBase>(2, (l, _) => (l.m_ItemNames, l.m_ItemSprites, l.m_CanGet) = (["towel", "fuse"], LockBench.Sprites(2), true)),
            Place(("towel", 1), ("", 1), ("towel", 0), ("fuse", 1)), null),
        ["picture groups"] = (Make<LockSpriteGroupAnimaion>(2, (l, _) => l.m_SpriteGroup = Groups()), Taps(0, 1, 1), null),
        ["picture groups that animate"] = (Make<LockSpriteGroupAnimaion>(2, (l, b) =>
        {
            l.m_SpriteGroup = Groups();
            // The same pictures as the kind before, now with a door that moves for half a second,
            // so the course also covers a lock with an animation.
            l.m_AnimInfos = [new() { m_AnimType = AnimType.Move, m_Trans = b.Picture("door").Node, m_Value = new(100, 0, 0), m_Time = 0.5f }];
        }), Taps(0, 1, 1), null),
        ["tiles"] = (Make<LockChessMoveBase>(4, (l, b) =>
            (l.m_ColCount, l.m_MyKey, l.m_Key, l.m_MoveTrans) = (4, [1, 0, 0, 2], [0, 0, 1, 2], b.Nodes(2))), Taps(0, 1), Taps(3)),
        ["maze"] = (Make<LockMazeBase>(4, (l, b) =>
        {
            // The triggers are directions, and the cells lie in two columns. From cell 0 only
            // direction 3 is open, so the first tap, 1, is refused. Then 3 leads to cell 1, and 1
            // leads down to cell 3, the finish.
            l.m_MazeInfos = [new() { m_CanMove = [false, false, false, true] }, new() { m_CanMove = [false, true, true, false] }, new(), new()];
            (l.m_ColDount, l.m_FinishIndex, l.m_ItemImage) = (2, 3, b.Picture("token"));
        }), Taps(1, 3, 1), null),
        ["tower"] = (Make<LockHanoiTowerBase>(0, BuildStack), (b, _) => TopToTheRight(b, "disc-1", "disc-0"), null),
        ["jigsaw"] = (Make<LockJigsawBase>(0, (l, b) =>
        {
            l.m_Parts = [b.Picture("piece-0").Node.AddComponent<Game02.JigsawPart>()];
            // The first drag leaves the piece at -60, away from its region. The second adds 160
            // and brings it to 100, where it belongs.
            l.m_Parts[0].m_RegionPos = new Vector2(0, 100);
        }), (b, _) => Drags(b, "piece-0", new(0, -60), new(0, 160)), null),
        ["joystick"] = (Make<LockRockerBase>(0, (l, b) => (l.m_Key, l.m_Rocker) = ("52", b.Picture("knob").Node.AddComponent<Game02.RockerPart>())),
            (b, _) => Drags(b, "knob", new(60, 0), new(0, 60)), null),
        ["safe dial"] = (Make<SafeDepositBoxLock>(2, (l, b) => (l.m_Key, l.m_Power, l.m_Trans) = ("0010", 30, b.Picture("dial").Node)),
            TapsAndWait(0, 0, 1, 0), null),
        ["gears"] = (Make<GearLock>(2, (l, b) =>
        {
            (l.m_Key, l.m_MaxKey) = ([-1, 0, 0, 2], 6);
            // One turn to the left gives the -1 at the start of the key, and two turns to the
            // right of the other gear give the 2 at its end.
            b.Button("left-0", () => l.Btn_TriggerLeftClick(0), -100);
            b.Button("right-1", () => l.Btn_TriggerRightClick(1), 100);
            // The power grid's flag is stored before a gear is turned, matching the game, where
            // the grid is solved first.
            b.Game.SaveOperationData("PCM5SetSudokuLock");
        }), (b, _) => b.Tap("left-0", "right-1", "right-1"), null),
        ["pipes"] = (Make<WaterPipelineLock>(2, (l, b) =>
            (l.m_Key, l.m_MaxKey, l.isStraightPipe, l.m_flowImage) = ([1, 0], 4, [false, true], b.Pictures(2))), Taps(0, 1, 1), null),
        ["picture tiles and drawer"] = (Make<DrawingLock>(3, (l, b) =>
        {
            (l.m_MyKey, l.m_Key, l.m_Sprites, l.m_shadow) = ([1, 0, 2], [0, 1, 2], LockBench.Sprites(3), b.Pictures(3));
            // Tapping two tiles swaps them, so 0 and 1 turn [1, 0, 2] into the key. The stray
            // swaps 1 and 2 and leaves tile 0 chosen, and a reset has to undo both.
            l.m_drawImage = b.Picture("drawer");
        }), Taps(0, 1), Taps(1, 2, 0)),
        ["wires"] = (Make<DistributionBoxPanel>(3, (l, b) => (l.m_Key, l.m_breakImage) = ([1, 0, 1], b.Pictures(3))), (b, l) =>
        {
            // Wires are cut with the tongs in hand. The key wants wires 0 and 2 cut and wire 1
            // left whole.
            b.Game.SelectedName = "M5Tongs";
            b.Tap(l, 0, 2);
        }, null),
        ["channels"] = (Make<WaterChannelPanel>(2, (l, b) =>
        {
            (l.m_Key, l.m_utensilImage, l.m_utensilWaterImage) = ([3, 0], b.Picture("beaker"), b.Picture("stream"));
            (l.m_waterImage, l.m_waterChannelImage) = (b.Pictures(2), b.Pictures(2));
        }), Place(6, ("M3BeakerGreen", 0), ("M3BeakerRed", 1)), null),
        ["cups"] = (Make<LarderPlanel>(2, (l, b) =>
        {
            (l.m_Key, l.m_water, l.m_main_water) = ([3, 2], b.Pictures(2), b.Pictures(2));
            // One sprite set serves both pictures, since only the solved state matters here and
            // not the look of a cup.
            l.m_cupSprites1 = l.m_cupSprites2 = LockBench.Sprites(4);
        }), Place(("M4Cup", 0), ("M4Rum", 1)), null),
        ["painting lights"] = (Make<PaintingPop>(6, (l, b) =>
            (l.m_MyPainting, l.m_PaintingBg, l.m_Lighting) = (b.Picture("painting"), b.Picture("painting-bg"), b.Pictures(6))),
            Taps(0, 1, 2, 3, 4, 5), null),
        ["case"] = (Make<CodeCaseLock>(1, (l, b) => (l.m_Key, l.m_Texts, l.m_linkImage, l.m_lib) = ([1], b.Texts(1), b.Picture("latch"), b.Picture("lid"))),
            Taps(0), null),
        ["pencil case"] = (Make<PencilCaseLock>(1, (l, b) => (l.m_Key, l.m_Texts, l.PencilcaseCard) = ([1], b.Texts(1), b.Picture("card").Node)),
            Taps(0), null),
        ["suitcase"] = (Make<TruckCaseLock>(1, (l, b) => (l.m_Key, l.m_Texts, l.SuitcaseCard) = ([2], b.Texts(1), b.Picture("card").Node)),
            Taps(0, 0), null),
        ["sudoku"] = (Make<SudokuLock>(2, (l, b) => (l.m_Key, l.m_Texts, l.m_LockTexts) = ([2, 1], b.Texts(2), b.Texts(2))), Taps(0, 0, 1), null),
        ["wall case"] = (Make<M6WallCaseLock>(1, (l, b) =>
            (l.m_Key, l.m_Texts, l.m_main_Texts, l.m_keyImage, l.m_lib) = ([2], b.Texts(1), b.Texts(1), b.Picture("key"), b.Picture("lid"))),
            Taps(0, 0), null),
        ["symbol case"] = (Make<M5CodeCaseLock>(2, (l, b) =>
            (l.m_Key, l.m_Sprites, l.m_mainTriggers) = ([1, 2], LockBench.Sprites(3), b.Pictures(2))), Taps(0, 1, 1), Taps(0)),
        ["pane case"] = (Make<WallGearLock>(2, (l, b) =>
        {
            (l.m_Key, l.m_Sprites, l.m_mainFormImages) = ([1, 2], LockBench.Sprites(3), b.Pictures(2));
            (l.m_slassImage, l.m_mainSlassImages) = (b.Picture("pane"), b.Picture("room-pane"));
        }), Taps(0, 1, 1), Taps(0)),
        ["stave fragments"] = (Make<StaffMapCaseLock>(3, (l, _) => (l.m_Key, l.m_Sprites) = ([1, 1, 1], LockBench.Sprites(2))),
            Place(("M6StaveDebrisD", 0), ("M6StaveDebrisB", 0), ("M6StaveDebrisC", 0)), null),
        ["computer"] = (Make<PCM13ComputerEnter>(3, (l, b) =>
        {
            (l.m_Key, l.m_Text) = ("21", b.Texts(1)[0]);
            // The typed digits are compared only when this key is tapped, which lets the play
            // enter a full wrong code first.
            b.Button("enter", l.BtnEnter);
        }), WrongThenRight([1, 2], [2, 1]), null),
        ["left computer"] = (Make<LeftComputerPop>(3, (l, b) =>
        {
            (l.m_Key, l.m_Texts) = ([2, 1], b.Texts(2));
            b.Button("enter", l.IClickEnterBut);
        }), WrongThenRight([1, 2], [2, 1]), null),
        ["right computer"] = (Make<RightComputerPop>(0, (l, b) =>
        {
            (l.m_Key, l.m_ContentText) = ("Do", b.Texts(1)[0]);
            b.Button("key-d", () => l.Btn_TriggerClick("d"), -100);
            b.Button("key-O", () => l.Btn_TriggerClick("O"));
            // Enter is tapped once after O alone and again after d and O. The second try can only
            // match Do if the first left no letter behind.
            b.Button("enter", l.ClickEnterBut, 100);
        }), (b, _) => b.Tap("key-O", "enter", "key-d", "key-O", "enter"), null),
        ["bass"] = (Make<M17BassPanel>(3, (l, _) => l.m_Key = "201"), Taps(1, 2, 0, 1), null),
        ["piano"] = (Make<PCM18PianoPanel>(5, (l, _) => l.m_Key = "2024"), Taps(1, 2, 0, 2, 4), null),
        ["staff"] = (Make<StaffCaseLock>(4, (l, b) =>
        {
            (l.m_Key, l.m_Sprites, l.m_staffImage) = ([3, 1], LockBench.Sprites(4), b.Pictures(2));
            b.Button("clear", l.Btn_Clear);
        }), (b, l) =>
        {
            b.Tap(l, 2);
            // Clearing after a wrong first note has to return the writing position to the start,
            // or 3 and 1 would land one place too far.
            b.Tap("clear");
            b.Tap(l, 3, 1);
        }, null),
    };

    /// <summary>
    /// Taken from the table itself, so a kind added there is tested without a second list to keep
    /// up.
    /// </summary>
    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachKindIsResetSolvedRestoredAndSkipped(string kind)
    {
        // A null stray means the kind has no reset to prove. For symbols the stray turns wheel 0
        // to its right picture, 1; if the reset failed, the solving tap would carry it on to 2 and
        // the lock would stay shut.
        var (build, solve, stray) = Kinds[kind];
        // The items of all kinds are given together, because a slot takes only what the player
        // holds. Kinds without slots leave them alone.
        _bench.Game.Held.AddRange(["towel", "fuse", "M5Tongs", "M3BeakerGreen", "M3BeakerRed", "M4Cup", "M4Rum", .. Fragments]);
        ResetSolveRestoreSkip(_bench, kind, build, solve, stray);
    }

    /// <summary>
    /// Makes new groups at each call, so the two kinds using them share no state. One tap on the
    /// first group and two on the second reach keys 1 and 2.
    /// </summary>
    private static LSpriteGroup[] Groups() =>
        [new() { m_Sprites = LockBench.Sprites(2), m_Key = 1 }, new() { m_Sprites = LockBench.Sprites(3), m_Key = 2 }];

    /// <summary>
    /// Lets a table entry name just the lock type, from which the types of the lambda's parameters
    /// follow. The setUp action receives the new lock and the bench, and fills in key and pictures.
    /// </summary>
    private static Build Make<T>(int triggers, Action<T, LockBench> setUp)
        where T : Velmora.Kit.Locks.LockBase, new() => LockCases.Make(triggers, setUp);

    // A wrong entry judged by the enter key, which must leave the keypad ready for the right one.
    private static Play WrongThenRight(int[] wrong, int[] right) => (bench, puzzle) =>
    {
        bench.Tap(puzzle, wrong);
        bench.Tap("enter");
        // Digits left over from the wrong entry would stand before these and make the second
        // judgement fail as well.
        bench.Tap(puzzle, right);
        bench.Tap("enter");
    };

    private static Play TapsAndWait(params int[] triggers) => (bench, puzzle) =>
    {
        foreach (var trigger in triggers)
        {
            bench.Tap(puzzle, trigger);
            // Time for the dial to finish a step before the next tap, which matters where the
            // direction changes, as in 0, 0, 1, 0.
            bench.Wait(0.2f);
        }
    };
}
