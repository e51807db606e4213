namespace Wendmark;

/// <summary>The gallery's belt: it runs only to the music box, and says which of its two wants is still missing.</summary>
public sealed class L3OperationPiDai : L2OperationItem
{
    /// <summary>A second step; once done, its text follows the first's.</summary>
    public string m_NeedOperationOK2 = "";

    [Names(ContentKind.Text)] public string m_FailedTopTextId3 = "";

    public override void OnPointerClick(PointerEvent pointer)
    {
        var hasItem = m_NeedSelectItemName == "" || Running.Bag.IsSelect(m_NeedSelectItemName);
        if (hasItem || m_FailedTopTextId != "")
        {
            base.OnPointerClick(pointer);
            return;
        }

        if (m_NeedOperationOK != "" && !DataMgr.IsDo(m_NeedOperationOK) && m_FailedTopTextId2 != "")
        {
            Running.ShowTop(m_FailedTopTextId2);
        }

        if (m_NeedOperationOK2 != "" && DataMgr.IsDo(m_NeedOperationOK2) && m_FailedTopTextId3 != "")
        {
            Running.ShowTop(m_FailedTopTextId3);
        }
    }
}
