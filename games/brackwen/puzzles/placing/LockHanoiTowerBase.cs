namespace Scrpts.Game01;

/// <summary>Discs dragged from column to column until each holds its stack; a restored tower stacks as play does.</summary>
public class LockHanoiTowerBase : Velmora.Kit.Locks.LockHanoiTowerBase;
