namespace RWPN;

/// <summary>Something that only has a remark to offer.</summary>
public class ShowTopTip : Component, IPointerClickHandler
{
    /// <summary>The remark.</summary>
    [Names(ContentKind.Text)] public string m_TipID = "";

    public void OnPointerClick(PointerEvent pointer) => UIRoot.Instance.ShowTop(m_TipID);
}
