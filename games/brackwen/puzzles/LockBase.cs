namespace Scrpts.Game01;

/// <summary>A puzzle of the village. Its own puzzles derive from it; the simple kinds derive from the kit's.</summary>
public abstract class LockBase : Velmora.Kit.Locks.LockBase;
