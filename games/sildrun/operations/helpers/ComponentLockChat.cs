namespace Game02;

/// <summary>Plays a paragraph, once, at the moment its puzzle is solved.</summary>
public sealed class ComponentLockChat : Velmora.Kit.Locks.LockChatBase;
