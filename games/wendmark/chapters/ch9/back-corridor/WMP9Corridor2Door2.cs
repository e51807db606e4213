namespace Wendmark;

/// <summary>The iron door's two grooves, close: each takes its block; the second block in turns both, and the bolts draw.</summary>
public sealed class WMP9Corridor2Door2 : BagPopBase
{
    private const string NoItem = "1068";

    /// <summary>The blocks that fit, in the order they are looked for.</summary>
    [Names(ContentKind.Item)] public string[] m_useItemName = [];

    /// <summary>For each block, the target that sets it in its groove.</summary>
    public OperationAnimaion[] m_blockAnim = [];

    /// <summary>The keys that the two block targets store.</summary>
    public string[] m_saveOperationName = [];

    [Required] public OperationAnimaion m_turnBlockAnim = null!;

    // Both blocks may be in with the turn not yet kept, by a quit while the second one sank in: the bolts turn now.
    public override void Open()
    {
        base.Open();
        if (m_saveOperationName.All(Running.Progress.GetOpreationData))
        {
            m_turnBlockAnim.OnPointerClick();
        }
    }

    public void OnClickTouchGroove()
    {
        var block = Array.FindIndex(m_useItemName, Running.Bag.IsSelect);
        if (block < 0)
        {
            ShowTop(Running.Bag.IsSelectItem() ? WrongItem.TextId : NoItem);
            return;
        }

        m_blockAnim[block].OnPointerClick();
        var other = m_saveOperationName[1 - block];
        if (Running.Progress.GetOpreationData(other))
        {
            m_turnBlockAnim.OnPointerClick();
        }
    }
}

/// <summary>An empty close-up of the back corridor.</summary>
public sealed class WMP9Vorn9 : BagPopBase
{
    public void VornChat()
    {
    }
}
