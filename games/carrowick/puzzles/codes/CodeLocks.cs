namespace Carrowick;

/// <summary>Triggers to tap in order.</summary>
public class LockClickBase : Velmora.Kit.Locks.LockClickBase;

/// <summary>Triggers to tap in order, judged by a start button.</summary>
public class LockSequenceBase : Velmora.Kit.Locks.LockSequenceBase;

/// <summary>A pad of letters.</summary>
public class LockEnglishWordBase : Velmora.Kit.Locks.LockEnglishWordBase;
