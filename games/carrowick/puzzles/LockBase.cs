namespace Carrowick;

/// <summary>A puzzle of the prison. The rooms' own puzzles derive from it; the kinds below derive from the kit's.</summary>
public class LockBase : Velmora.Kit.Locks.LockBase;
