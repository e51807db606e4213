namespace Wendmark;

/// <summary>A block of the wardrobe's picture: a strip of the poster with the cell where it belongs.</summary>
public sealed class WMB2JigsawDragItem : SlidingPiece
{
    public int m_completeX;

    public int m_completeY;

    public bool IsComplete() => (m_PosX, m_PosY) == (m_completeX, m_completeY);
}

/// <summary>The wardrobe's picture of sliding strips: it opens when every strip is back where the poster has it.</summary>
public sealed class WMB2WardrobeJigsaw : WMSlidingBlocksLock
{
    public override void ChargeOpen() => OpenIf(Strips.All(strip => strip.IsComplete()));

    public override void OpenInit()
    {
        ShowHome();
        base.OpenInit();
    }

    public override void LockOpen()
    {
        ShowHome();
        base.LockOpen();
    }

    private IEnumerable<WMB2JigsawDragItem> Strips => m_AllItems.OfType<WMB2JigsawDragItem>();

    // Every strip on its own cell at once, the board taken again to match.
    private void ShowHome()
    {
        foreach (var strip in Strips.Where(strip => !strip.IsComplete()))
        {
            var by = new Vector2(strip.m_completeX - strip.m_PosX, strip.m_PosY - strip.m_completeY) * m_GridSize;
            strip.Node.AnchoredPosition += by;
            (strip.m_PosX, strip.m_PosY) = (strip.m_completeX, strip.m_completeY);
        }

        Blocks.Enter([.. m_AllItems], this);
    }
}
