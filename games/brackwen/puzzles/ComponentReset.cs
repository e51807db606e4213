namespace Scrpts.Game01;

/// <summary>Offers the HUD's reset.</summary>
public sealed class ComponentReset : Velmora.Kit.Locks.ComponentReset
{
    public ComponentReset() => isPop = false;
}
