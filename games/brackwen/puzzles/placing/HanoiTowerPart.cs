namespace Scrpts.Game01;

/// <summary>A ring of the well's winch. It moves only by a drag; a tap nudges it and says so.</summary>
public sealed class HanoiTowerPart : Velmora.Kit.HanoiTowerPart, IPointerClickHandler
{
    /// <summary>Said at a tap.</summary>
    [Names(ContentKind.Text)] public string m_TapTextId = "";

    public override void OnBeginDrag(PointerEvent pointer)
    {
        // A ring let go over itself has been moved, not tapped.
        pointer.IsClickSpent = true;
        base.OnBeginDrag(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Node.Refuse();
        TemplateGame.Current.ShowTop(m_TapTextId);
    }
}
