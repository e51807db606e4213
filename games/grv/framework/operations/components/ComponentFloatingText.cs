namespace GRV;

/// <summary>Answers every tap with a text in the top banner, and the item a player is likely to try here with its own.</summary>
public sealed class ComponentFloatingText : Component, IPointerClickHandler
{
    /// <summary>The text; none when empty.</summary>
    [Names(ContentKind.Text)] public string m_TextId = "";

    /// <summary>The item that, selected, is answered with the held text.</summary>
    [Names(ContentKind.Item)] public string m_HeldItemName = "";

    [Names(ContentKind.Text)] public string m_HeldTextId = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        var held = m_HeldItemName != "" && Window_Bag.GetWindow()?.IsSelect(m_HeldItemName) == true;
        var text = held ? m_HeldTextId : m_TextId;
        if (text != "")
        {
            UIRoot.Instance.ShowTopID(text);
        }
    }
}
