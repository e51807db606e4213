namespace Game02;

/// <summary>A puzzle of a level. The levels' own puzzles derive from it; the common kinds derive from the kit's.</summary>
public abstract class LockBase : Velmora.Kit.Locks.LockBase;
