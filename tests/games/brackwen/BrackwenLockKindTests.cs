/*
 * Takes every kind of lock in the Kinds table through the same run of reset, solve, restore and
 * skip. Each entry pairs a function that builds the lock on the bench with the moves that solve it
 * and, for kinds with a reset, a stray move. The theory receives only the entry's name, looks the
 * functions up and hands them to ResetSolveRestoreSkip. Boards are small made-up ones, laid out by
 * HallLayouts, or read from the game's own levels through the two Lazy fields, so that a solution
 * follows the content.
 */
using Scrpts.Game01;
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.BrackwenGame;

public sealed class BrackwenLockKindTests : IDisposable
{
    /// <summary>
    /// The hall gate needs a long wait: the slot lock tests find it still shut 3.5 seconds after
    /// its last badge and open one second later.
    /// </summary>
    private const float GateSeconds = 4.5f;
    /// <summary>
    /// For the badges, the halves and the gifts, the position in the array is the slot that the
    /// solving moves finally use. The organs are set in mixed order, because the back door takes
    /// them in any slot.
    /// </summary>
    private static readonly string[] Badges = ["M1GreenBadge", "M1PurpleBadge", "M2BlueBadge", "M3RedBadge"];
    private static readonly string[] Halves = ["M7Yin", "M7Yang"];
    private static readonly string[] Organs = ["M5Organ1", "M5Organ2", "M5Organ3", "M5Organ4"];
    private static readonly string[] Gifts = ["M9Prop1", "M9Prop2", "M9Prop3"];

    /// <summary>The order of the roadside shrine's bells, as the game's content sets it.</summary>
    private static readonly Lazy<string> ShrineBells = new(() => Task.Run(() =>
    {
        // Only the bells entry reads this value, and only inside its functions, so the other kinds
        // never cause this level to be played.
        using var play = BrackwenPlay.At(MissionName.Mission1);
        return MissionManager.Instance.m_MissionNow!.Node.GetComponentInChildren<LockClickBase>(includeInactive: true)!.m_Key;
    }).GetAwaiter().GetResult());

    /// <summary>The hall altar's disks, as the game's content sets them.</summary>
    private static readonly Lazy<(int[] Key, int Turns, int Lamps)> Altar = new(() => Task.Run(() =>
    {
        using var play = BrackwenPlay.At(MissionName.Mission5);
        var disks = MissionManager.Instance.m_MissionNow!.Node.GetComponentInChildren<M5Rotate>(includeInactive: true)!;
        // Key holds the taps each disk needs, Turns the limit given to the lock and Lamps the
        // number of lamp pictures to create for it.
        return (disks.m_Key, disks.m_MaxKey, disks.LightImage.Length);
    }).GetAwaiter().GetResult());

    private readonly LockBench _bench = new();

    // A stray is a wrong move that only a working reset undoes; a kind without a reset has none.
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = new()
    {
        ["bells in order"] = (Make<LockClickBase>(3, (l, _) => l.m_Key = ShrineBells.Value), (b, l) =>
        {
            // The key is a string of bell digits; "201" would become taps on bells 2, 0 and 1.
            int[] rung = [.. ShrineBells.Value.Select(bell => bell - '0')];
            // The order is rung backwards first, so solving also shows that a wrong run does not
            // spoil the right one that follows. The wait keeps the two runs apart.
            b.Tap(l, [.. rung.Reverse()]);
            b.Wait(0.5f);
            b.Tap(l, rung);
        }, null),
        ["fish knobs"] = (Make<LockRotateBase>(3, (l, _) => (l.m_Key, l.m_MaxKey) = ([3, 0, 1], 4)), Taps(0, 0, 0, 2), null),
        ["bolts"] = (Make<LockMoveBase>(3, (l, b) => (l.m_Key, l.m_MaxKey, l.m_MoveTrans) = ([2, 0, 1], 3, b.Nodes(3))),
            Taps(0, 0, 2), null),
        ["toolbox digits"] = (Make<LockTextBase>(2, (l, b) => (l.m_Key, l.m_Texts) = ([0, 2], b.Texts(2))), Taps(1, 1), null),
        ["sliders"] = (Make<LockSliderText>(1, (l, b) => (l.m_Key, l.m_ContentTrans) = ([2], b.Nodes(1))), Taps(0, 0), null),
        ["sliders that click"] = (Make<LockSilderSound>(1, (l, b) => (l.m_Key, l.m_ContentTrans) = ([1], b.Nodes(1))),
            Taps(0), null),
        ["carved signs"] = (Make<LockSpriteBase>(2, (l, _) => (l.m_Key, l.m_Sprites) = ([1, 2], LockBench.Sprites(3))),
            Taps(0, 1, 1), Taps(0)),
        ["banners"] = (Make<LockSelfSpriteBase>(2, (l, _) =>
        {
            // The banners have two and three pictures and start at 1 and 0. One tap on banner 0
            // wraps it from 1 to 0, and two taps on banner 1 take it from 0 to 2, which gives the
            // key 0, 2.
            l.m_SelfSprites = [new() { m_Sprites = LockBench.Sprites(2) }, new() { m_Sprites = LockBench.Sprites(3) }];
            (l.m_MyKey, l.m_Key) = ([1, 0], [0, 2]);
        }), Taps(0, 1, 1), null),
        ["tablets"] = (Make<LockSelectBase>(4, (l, _) => l.m_Key = [1, 3]), Taps(1, 2, 3, 2), null),
        ["altar slots"] = (Make<LockSetItemBase>(2, (l, b) =>
        {
            (l.m_ItemNames, l.m_ItemSprites) = (["towel", "fuse"], LockBench.Sprites(2));
            // The door is needed, because this kind does not count as solved without one. The
            // solving moves put the fuse into the towel's slot first, so a misplaced item is
            // covered too.
            l.OpenDoor = b.Picture("door").Node.AddComponent<AudioSource>();
        }), Place(("fuse", 0), ("towel", 0), ("fuse", 1)), null),
        ["hall gate"] = (Make<LockSetItemAnim>(4, (l, b) =>
            (l.m_ItemNames, l.m_ItemSprites, l.imagesAnim, l.imagesHide) = (Badges, [], b.Pictures(4), b.Pictures(3))),
            Place(GateSeconds, ("M1GreenBadge", 0), ("M1PurpleBadge", 1), ("M2BlueBadge", 2), ("M3RedBadge", 3)), null),
        ["yin-yang door"] = (Make<LockSetItemSound>(2, (l, _) => (l.m_ItemNames, l.m_ItemSprites) = (Halves, [])),
            Place(("M7Yang", 0), ("M7Yin", 0), ("M7Yang", 1)), null),
        ["back door"] = (Make<LockSetSameNameItem>(4, (l, _) => (l.m_ItemNames, l.m_ItemSprites) = (Organs, [])),
            Place(("M5Organ3", 0), ("M5Organ1", 1), ("M5Organ4", 2), ("M5Organ2", 3)), null),
        ["star stele"] = (Make<LockClickStar>(5, (l, b) =>
        {
            (l.SpriteFrames, l.clickHalo, l.Dagger) = (LockBench.Sprites(5), b.Pictures(5), b.Picture("dagger").Node);
            // TapStars begins by tapping a control of this name, so the name must match.
            b.Button("start", l.StarGameInit);
        }), TapStars(0, 4, 3, 0, 1), null),

        // Two by two, with a wall between cells 0 and 1 that the way round by the row below passes.
        ["maze plate"] = (Make<LockMazeBase>(4, (l, b) =>
        {
            // The taps are directions: 1 is down, 3 right and 0 up. From cell 0 the bead goes down
            // to cell 2, right to cell 3 and up to cell 1, the finish.
            l.m_MazeInfos = [Cell(down: true), Cell(), Cell(right: true), Cell(up: true)];
            (l.m_ColDount, l.m_FinishIndex, l.m_ItemImage) = (2, 1, b.Picture("bead"));
        }), Taps(1, 3, 0), null),
        ["stone board"] = (Make<LockChessMoveBase>(6, (l, b) =>
            (l.m_ColCount, l.m_MyKey, l.m_Key, l.m_MoveTrans) = (3, [1, 0, -1, 0, 2, 0], [0, 1, -1, 0, 0, 2], b.Nodes(2))),
            Taps(0, 4), Taps(4)),
        ["crank"] = (Make<LockRockerBase>(0, (l, b) => (l.m_Key, l.m_Rocker) = ("52", b.Picture("knob").Node.AddComponent<RockerPart>())),
            (b, _) => Drags(b, "knob", new(60, 0), new(0, 60)), null),
        ["altar disks"] = ((bench, key) => bench.Lock<M5Rotate>(key, Altar.Value.Key.Length, (l, b) =>
            (l.m_Key, l.m_MaxKey, l.LightImage) = ([.. Altar.Value.Key], Altar.Value.Turns, b.Pictures(Altar.Value.Lamps))),
            (bench, disks) => bench.Tap(disks, [.. Altar.Value.Key.SelectMany((turns, disk) => Enumerable.Repeat(disk, turns))]), null),
        ["altar board"] = (Make<M9SetItem>(3, (l, b) =>
        {
            (l.m_ItemNames, l.m_ItemSprites) = (Gifts, []);
            // As with the altar slots, the lock is given a door to open. The first move sets the
            // second gift in the first one's slot, so solving includes putting that right.
            l.OpenDoor = b.Picture("door").Node.AddComponent<AudioSource>();
        }), Place(("M9Prop2", 0), ("M9Prop1", 0), ("M9Prop2", 1), ("M9Prop3", 2)), null),
        ["sliding blocks"] = (Make<LockKlotskiBase>(HallBoards.Blocks.Length, HallLayouts.LayBlocks), HallLayouts.SlideBlocks,
            (b, l) => HallLayouts.DragInLayout(b, l.m_Triggers[1].Node, new(0, HallLayouts.Cell))),
        ["laser grid"] = (Make<M8Game6>(HallBoards.Laser.Length, HallLayouts.LayLaser), HallLayouts.DropLaserPieces,
            (b, l) => HallLayouts.DragInLayout(b, l.m_Triggers[0].Node, new(0, -HallLayouts.Cell))),
        ["jigsaw"] = (Make<LockJigsawBase>(2, (l, b) => HallLayouts.LaySnapPieces<LockJigsawDragItem>(l)), HallLayouts.SnapHome,
            (b, l) => HallLayouts.DragInLayout(b, l.m_Triggers[0].Node, new(40, -140))),
        ["gears"] = (Make<LockGearBase>(3, (l, b) => HallLayouts.LaySnapPieces<LockGearItem>(l)), HallLayouts.SnapHome,
            (b, l) => HallLayouts.DragInLayout(b, l.m_Triggers[2].Node, new(40, -140))),
        ["tower"] = (Make<LockHanoiTowerBase>(0, BuildStack), (b, _) => TopToTheRight(b, "disc-1", "disc-0"), null),
        ["lights"] = (Make<LockLightOn>(36, HallLayouts.LayLights), HallLayouts.TurnLightsOut, Taps(0)),
        ["ring"] = (Make<M8Game2Move>(7, HallLayouts.LayRing), (b, l) => HallLayouts.TapAndWait(b, l, [.. HallBoards.RingSolution()!, 0]),
            (b, l) => HallLayouts.TapAndWait(b, l, 0)),
        ["picture rows"] = (Make<M8Game5>(16, HallLayouts.LayPicture),
            (b, l) => b.Tap(l, [.. HallBoards.PictureRowsSolution(BrackwenBoardSearchTests.PictureStart, BrackwenBoardSearchTests.PictureFinished)!]),
            Taps(0)),
        ["tiles"] = (Make<M8Game8>(M8Game8.MostTiles, HallLayouts.LayTiles),
            (b, l) => b.Tap(l, [.. HallBoards.TileSwaps(HallBoards.TilesStart).SelectMany(swap => new[] { swap.First, swap.Second })]),
            Taps(0, 1)),
        ["sluice"] = (Make<GearGame>(0, HallLayouts.LaySluice), (b, _) =>
        {
            // The float has no way down from its first cell, so it must go right first. The same
            // move alone serves as the stray, since it leaves the float away from its start.
            b.Tap("right");
            // Gives the float time to reach the next cell before it is sent down.
            b.Wait(1);
            b.Tap("down");
        }, (b, _) => b.Tap("right")),
    };

    /// <summary>
    /// Names come from the table itself, so a new entry is tested without being listed again.
    /// </summary>
    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachKindIsResetSolvedRestoredAndSkipped(string kind)
    {
        var (build, solve, stray) = Kinds[kind];
        // The bag gets the items of all the kinds at once, whichever kind is under test; locks
        // that take no items are given them as well.
        _bench.Game.Held.AddRange(["towel", "fuse", .. Badges, .. Halves, .. Organs, .. Gifts]);
        // The kind's name also serves as the lock's key on the bench. A null stray tells the run
        // that this kind has no reset to try.
        ResetSolveRestoreSkip(_bench, kind, build, solve, stray);
    }

    /// <summary>
    /// The order up, down, left, right is also the numbering of the taps that steer the bead, so
    /// changing it would break the maze's solution.
    /// </summary>
    private static MazePointInfo Cell(bool up = false, bool down = false, bool left = false, bool right = false) =>
        new() { m_CanMove = [up, down, left, right] };

    // A round begins with the start control, and each tap waits for the pictures to change.
    private static Play TapStars(params int[] stars) => (bench, puzzle) =>
    {
        bench.Tap("start");
        foreach (var star in stars)
        {
            bench.Tap(puzzle, star);
            bench.Wait(0.4f);
        }
    };
}
