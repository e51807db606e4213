using Velmora.Kit;
using Velmora.Kit.Locks;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.Kit.Locks;

/// <summary>
/// A case of every kind of lock, built as the class that a game names for the kit's kind, so that the kit and each
/// game go through the same table.
/// </summary>
public static class LockKindTable
{
    // A stray is a wrong move that only a working reset undoes; a kind without a reset has none.
    public static Dictionary<string, (Build Build, Play Solve, Play? Stray)> For(Func<Type, Type> named) => new()
    {
        ["dials"] = (Kind<LockRotateBase>(named, 2, (l, _) => l.m_Key = [1, 2]), Taps(0, 1, 1), null),
        ["dials with start values"] = (Kind<LockRotateTriggerBase>(named, 2, (l, b) =>
            (l.m_MaxKey, l.m_initKey, l.m_Key, l.m_Trans) = (4, [3, 1], [1, 2], b.Nodes(2))), Taps(0, 0, 1), Taps(1, 1)),
        ["bars"] = (Kind<LockMoveBase>(named, 2, (l, b) => (l.m_Key, l.m_MoveTrans) = ([1, 2], b.Nodes(2))), Taps(0, 1, 1), null),
        ["rolls"] = (Kind<LockSliderText>(named, 1, (l, b) => (l.m_Key, l.m_ContentTrans) = ([2], b.Nodes(1))), Taps(0, 0), null),
        ["digits"] = (Kind<LockTextBase>(named, 2, (l, b) => (l.m_Key, l.m_Texts) = ([0, 2], b.Texts(2))), Taps(1, 1), null),
        ["pictures"] = (Kind<LockSpriteBase>(named, 2, (l, _) => (l.m_Key, l.m_Sprites) = ([1, 2], LockBench.Sprites(3))),
            Taps(0, 1, 1), Taps(0)),
        ["cells"] = (Kind<LockSelectBase>(named, 4, (l, _) => l.m_Key = [1, 3]), Taps(1, 2, 3, 2), null),
        ["numbers"] = (Kind<LockSwapBase>(named, 3, (l, b) => (l.m_Keys, l.m_Texts) = (["321", "213"], b.Texts(3))), Taps(0, 1), null),
        ["tiles"] = (Kind<ExchangeLock>(named, 3, (l, b) =>
            (l.m_MyKey, l.m_Key, l.m_Sprites, l.m_shadow) = ([1, 0, 2], [0, 1, 2], LockBench.Sprites(3), b.Pictures(3))),
            Taps(0, 1), Taps(1, 2, 0)),
        ["tiles and batten"] = (Kind<EXChanageLock>(named, 3, (l, b) =>
        {
            (l.m_MyKey, l.m_Key, l.m_spriste) = ([1, 0, 2], [0, 1, 2], LockBench.Sprites(3));
            (l.m_FullTriggers, l.m_battenObject) = (b.Pictures(3), b.Picture("batten").Node);
        }), Taps(0, 1), Taps(1, 2, 0)),
        ["order"] = (Kind<LockClickBase>(named, 3, (l, _) => l.m_Key = "20"), TapsAfterABlink, null),
        ["order and start"] = (Kind<LockSequenceBase>(named, 2, (l, b) =>
        {
            l.m_Key = "10";
            b.Button("start", l.Btn_StartClick);
        }), (b, l) => b.Tap(l.m_Triggers[0].Node.Name, "start", "t1", "t0", "start"), null),
        ["word"] = (Kind<LockEnglishWordBase>(named, 0, (l, b) =>
        {
            (l.m_Key, l.m_ContentText) = ("Do", b.Texts(1)[0]);
            b.Button("key-d", () => l.Btn_TriggerClick("d"), -100);
            b.Button("key-O", () => l.Btn_TriggerClick("O"));
            b.Button("delete", l.Btn_Delete, 100);
        }), (b, _) => b.Tap("key-d", "key-d", "delete", "key-O"), null),
        ["sum"] = (Kind<LockTextSymbolBase>(named, 2, (l, b) =>
            (l.number, l.m_textSprite, l.m_Key, l.m_Texts) = ([2, 3, 5], ["", "+", "="], [1, 2], b.Texts(2))), Taps(0, 1, 1), Taps(0)),

        // Two by two: only right and then down lead to the goal.
        ["walk"] = (Kind<LockMazeBase>(named, 4, (l, b) =>
        {
            l.m_MazeInfos = [new() { m_CanMove = [false, false, false, true] }, new() { m_CanMove = [false, true, true, false] },
                new(), new()];
            (l.m_ColDount, l.m_FinishIndex, l.m_ItemImage) = (2, 3, b.Picture("token"));
        }), Taps(1, 3, 1), null),
        ["board"] = (Kind<LockChessMoveBase>(named, 4, (l, b) =>
            (l.m_ColCount, l.m_MyKey, l.m_Key, l.m_MoveTrans) = (4, [1, 0, 0, 2], [0, 0, 1, 2], b.Nodes(2))), Taps(0, 1), Taps(3)),
        ["stack"] = (Kind<LockHanoiTowerBase>(named, 0, BuildStack), (b, _) => TopToTheRight(b, "disc-1", "disc-0"), null),
        ["puzzle"] = (Kind<LockJigsawBase>(named, 0, (l, b) =>
        {
            l.m_Parts = [b.Picture("piece-0").Node.AddComponent<JigsawPart>()];
            l.m_Parts[0].m_RegionPos = new Vector2(0, 100);
        }), (b, _) => Drags(b, "piece-0", new(0, -60), new(0, 160)), null),
        ["slots"] = (Kind<LockSetItemBase>(named, 2, (l, _) => (l.m_ItemNames, l.m_ItemSprites, l.m_CanGet) = (["towel", "fuse"], LockBench.Sprites(2), true)),
            PlaceInSlots, null),

        // The first two flicks are wrong and end in a corner; the knob must then be free to leave the middle any way.
        ["knob"] = (Kind<LockRockerBase>(named, 0, (l, b) => (l.m_Key, l.m_Rocker) = ("78", b.Picture("knob").Node.AddComponent<RockerPart>())),
            (b, _) => Drags(b, "knob", new(0, 60), new(-60, 0), new(0, -60), new(60, 0)), null),
    };

    private static Build Kind<T>(Func<Type, Type> named, int triggers, Action<T, LockBench> setUp)
        where T : LockBase => (bench, key) => bench.Lock(named(typeof(T)), key, triggers, (puzzle, b) => setUp((T)puzzle, b));

    // A wrong order blinks, and the triggers take no taps until it ends.
    private static void TapsAfterABlink(LockBench bench, LockBase puzzle)
    {
        bench.Tap(puzzle, 0, 2);
        bench.Wait(0.5f);
        bench.Tap(puzzle, 2, 0);
    }

    // The towel goes in the fuse's slot first, and must be taken out again.
    private static void PlaceInSlots(LockBench bench, LockBase puzzle)
    {
        (string Item, int Slot)[] moves = [("towel", 1), ("", 1), ("towel", 0), ("fuse", 1)];
        foreach (var (item, slot) in moves)
        {
            bench.Game.SelectedName = item == "" ? null : item;
            bench.Tap(puzzle, slot);
        }
    }
}
