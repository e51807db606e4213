namespace Game02;

/// <summary>Cells that toggle, until the chosen ones are the answer.</summary>
public class LockSelectBase : Velmora.Kit.Locks.LockSelectBase;

/// <summary>The numbers from 1 up, swapped two at a time into one of several orders.</summary>
public class LockSwapBase : Velmora.Kit.Locks.LockSwapBase;
