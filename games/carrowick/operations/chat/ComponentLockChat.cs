namespace Carrowick;

/// <summary>Plays a paragraph when a puzzle is solved while this node is shown.</summary>
public sealed class ComponentLockChat : Velmora.Kit.Locks.LockChatBase;
