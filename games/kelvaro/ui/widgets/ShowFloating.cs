namespace kelvaro;

/// <summary>A tap on it floats a text in the HUD.</summary>
public sealed class ShowFloating : Component, IPointerClickHandler
{
    [Names(ContentKind.Text)] public string m_TextId = "";

    public void OnPointerClick(PointerEvent pointer) => Window_Common.GetWindow().ShowFloatingText(m_TextId);
}
