namespace RWPN;

/// <summary>Something that only has a remark to offer.</summary>
public class ShowTopTip : Component, IPointerClickHandler
{
    /// <summary>The remark.</summary>
    [Names(ContentKind.Text)] public string m_TipID = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        // Beside a target that takes the selected item, the tap is that target's: the remark would speak of the old state.
        if (GetComponent<GetItem1>() is not { IsSelected: true })
        {
            UIRoot.Instance.ShowTop(m_TipID);
        }
    }
}
