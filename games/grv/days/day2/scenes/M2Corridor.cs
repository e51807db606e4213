namespace GRV;

/// <summary>The corridor of day 2.</summary>
public sealed class M2Corridor : CorridorBase
{
    /// <summary>Scrolls something in the strip to the middle of the screen.</summary>
    public void CenterToSelected(Node selected)
    {
        var viewWidth = m_ScrollContent.Parent!.Size.X;
        Log.i($"Item Center Pos: {selected.AnchoredPosition}x{viewWidth}");
        m_ScrollContent.TweenAnchoredMoveX((viewWidth / 2) - selected.AnchoredPosition.X, 1);
    }
}
