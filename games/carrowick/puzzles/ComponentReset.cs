namespace Carrowick;

/// <summary>Offers to begin a puzzle again.</summary>
public sealed class ComponentReset : Velmora.Kit.Locks.ComponentReset;
