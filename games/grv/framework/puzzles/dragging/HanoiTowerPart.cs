namespace GRV;

/// <summary>A disc of a tower lock, which says in the top banner how it moves.</summary>
public sealed class HanoiTowerPart : TappedTowerPart
{
    protected override void Say(string textId) => UIRoot.Instance.ShowTopID(textId);
}
