namespace Carrowick;

/// <summary>Cells that toggle.</summary>
public class LockSelectBase : Velmora.Kit.Locks.LockSelectBase;

/// <summary>The numbers from 1 up, swapped two at a time.</summary>
public class LockSwapBase : Velmora.Kit.Locks.LockSwapBase;

/// <summary>A picture in tiles, each with a highlight.</summary>
public class ExchangeLock : Velmora.Kit.Locks.ExchangeLock;

/// <summary>A picture in tiles that is also seen from the room, and lifts a bar when it is whole.</summary>
public class EXChanageLock : Velmora.Kit.Locks.EXChanageLock;
