namespace Scrpts.Game01;

/// <summary>Offers the HUD's skip for the template's price in gold.</summary>
public sealed class ComponentSkip : Velmora.Kit.Locks.ComponentSkip
{
    public ComponentSkip() => isPop = false;
}
