namespace Carrowick;

/// <summary>Offers to solve a puzzle for the price in the skip table.</summary>
public sealed class ComponentSkip : Velmora.Kit.Locks.ComponentSkip;
