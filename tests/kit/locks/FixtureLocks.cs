using Velmora.Kit.Locks;

namespace Velmora.Tests.Kit.Locks;

// The fixture game's own names over the kit's lock kinds.
public sealed class Dial : LockRotateBase;

public sealed class ButtonDial : LockRotateTriggerBase;

public sealed class Bar : LockMoveBase;

public sealed class Roll : LockSliderText;

public sealed class Digits : LockTextBase;

public sealed class Pictures : LockSpriteBase;

public sealed class Cells : LockSelectBase;

public sealed class Numbers : LockSwapBase;

public sealed class Tiles : ExchangeLock;

public sealed class BattenTiles : EXChanageLock;

public sealed class Order : LockClickBase;

public sealed class OrderAndStart : LockSequenceBase;

public sealed class Word : LockEnglishWordBase;

public sealed class Sum : LockTextSymbolBase;

/// <summary>A right side that is no whole number stands for 0, as one copy of the template reads it.</summary>
public sealed class LenientSum : LockTextSymbolBase
{
    protected override double NotWhole => 0;
}

public sealed class Walk : LockMazeBase;

public sealed class Board : LockChessMoveBase;

public sealed class Stack : LockHanoiTowerBase;

public sealed class Puzzle : LockJigsawBase;

public sealed class Slots : LockSetItemBase;

public sealed class Knob : LockRockerBase;

public sealed class Skip : ComponentSkip;

public sealed class Reset : ComponentReset;
