namespace Game02;

/// <summary>Slots that each want an item; what lies in them is saved.</summary>
public class LockSetItemBase : Velmora.Kit.Locks.LockSetItemBase;

/// <summary>Discs dragged from column to column until each column holds its answer.</summary>
public class LockHanoiTowerBase : Velmora.Kit.Locks.LockHanoiTowerBase;

/// <summary>Pieces dragged onto their places, which may first have to be brought from the bag.</summary>
public class LockJigsawBase : Velmora.Kit.Locks.LockJigsawBase;
