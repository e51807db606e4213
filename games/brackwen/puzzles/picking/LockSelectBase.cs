namespace Scrpts.Game01;

/// <summary>Cells that toggle grey, until the chosen ones are the answer.</summary>
public class LockSelectBase : Velmora.Kit.Locks.LockSelectBase;
