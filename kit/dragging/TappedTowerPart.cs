namespace Velmora.Kit;

/// <summary>A disc of a <see cref="Tower"/> that moves only by a drag: a tap nudges it and says how.</summary>
public abstract class TappedTowerPart : HanoiTowerPart, IPointerClickHandler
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
        Say(m_TapTextId);
    }

    /// <summary>Shows the text of the id where the game shows a short line.</summary>
    protected abstract void Say(string textId);
}
