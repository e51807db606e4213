namespace Carrowick;

/// <summary>Discs to be stacked as the answer has them.</summary>
public class LockHanoiTowerBase : Velmora.Kit.Locks.LockHanoiTowerBase;

/// <summary>A jigsaw, whose pieces may first have to be brought from the bag.</summary>
public class LockJigsawBase : Velmora.Kit.Locks.LockJigsawBase;

/// <summary>Slots that each want an item.</summary>
public class LockSetItemBase : Velmora.Kit.Locks.LockSetItemBase;
