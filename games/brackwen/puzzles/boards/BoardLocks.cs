namespace Scrpts.Game01;

/// <summary>A walker steered through a maze by four buttons; its cell is saved at every step.</summary>
public class LockMazeBase : Velmora.Kit.Locks.LockMazeBase;

/// <summary>Pieces that slide into a free neighbouring cell, diagonals included.</summary>
public class LockChessMoveBase : Velmora.Kit.Locks.LockChessMoveBase;

/// <summary>A joystick whose path from cell to cell spells a code.</summary>
public class LockRockerBase : Velmora.Kit.Locks.LockRockerBase;
