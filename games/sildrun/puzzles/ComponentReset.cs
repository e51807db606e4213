namespace Game02;

/// <summary>Offers the HUD's reset while its puzzle is shown and unsolved.</summary>
public sealed class ComponentReset : Velmora.Kit.Locks.ComponentReset
{
    public ComponentReset() => isPop = false;
}
