namespace TS10;

/// <summary>The mended note. The image on its own node is its backdrop.</summary>
public sealed class ME9CombiTip : MissionExtendsBase
{
    public override void Init(Component owner)
    {
        base.Init(owner);
        var backdrop = Node.Require<Image>();
        backdrop.Enabled = true;
        backdrop.RaycastTarget = true;
    }
}
