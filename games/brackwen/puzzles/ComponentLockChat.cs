namespace Scrpts.Game01;

/// <summary>Plays a paragraph, once, at the moment its puzzle is solved while this node is shown.</summary>
public sealed class ComponentLockChat : Velmora.Kit.Locks.LockChatBase;
