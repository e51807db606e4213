namespace Carrowick;

/// <summary>A token steered through a maze.</summary>
public class LockMazeBase : Velmora.Kit.Locks.LockMazeBase;

/// <summary>Pieces that slide into free neighbouring cells.</summary>
public class LockChessMoveBase : Velmora.Kit.Locks.LockChessMoveBase;
