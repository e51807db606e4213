namespace TS10;

/// <summary>Something that only has a remark made about it.</summary>
public sealed class TSShowTopTip : Component, IPointerClickHandler
{
    /// <summary>The remark.</summary>
    [Required, Names(ContentKind.Text)] public string m_TipID = "";

    public void OnPointerClick(PointerEvent pointer) => ShowTop(m_TipID);
}
