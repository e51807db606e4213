namespace GRV;

/// <summary>A disc of a tower lock. It moves only by a drag; a tap nudges it and says how.</summary>
public sealed class HanoiTowerPart : Velmora.Kit.HanoiTowerPart, IPointerClickHandler
{
    /// <summary>Said at a tap.</summary>
    [Names(ContentKind.Text)] public string m_TapTextId = "";

    public override void OnBeginDrag(PointerEvent pointer)
    {
        // A disc let go over itself has been moved, not tapped.
        pointer.IsClickSpent = true;
        base.OnBeginDrag(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Node.Refuse();
        UIRoot.Instance.ShowTopID(m_TapTextId);
    }
}
