namespace Game02;

/// <summary>A token steered through a maze by four arrows; its cell is saved at every step.</summary>
public class LockMazeBase : Velmora.Kit.Locks.LockMazeBase;

/// <summary>Numbered tiles that slide into a free neighbouring cell, diagonals included.</summary>
public class LockChessMoveBase : Velmora.Kit.Locks.LockChessMoveBase;
