namespace Game02;

/// <summary>Offers the HUD's skip, at the price its template sets, while its puzzle is shown and unsolved.</summary>
public sealed class ComponentSkip : Velmora.Kit.Locks.ComponentSkip
{
    public ComponentSkip() => isPop = false;
}
