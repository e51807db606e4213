namespace GRV;

/// <summary>Answers every tap with a text in the top banner.</summary>
public sealed class ComponentFloatingText : Component, IPointerClickHandler
{
    /// <summary>The text.</summary>
    [Names(ContentKind.Text)] public string m_TextId = "";

    public void OnPointerClick(PointerEvent pointer) => UIRoot.Instance.ShowTopID(m_TextId);
}
