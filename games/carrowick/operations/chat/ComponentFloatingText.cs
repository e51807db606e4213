namespace Carrowick;

/// <summary>Answers a tap with a top text, or one item with a paragraph.</summary>
public sealed class ComponentFloatingText : Component, IPointerClickHandler
{
    /// <summary>The usual answer.</summary>
    [Names(ContentKind.Text)] public string m_TextId = "";

    /// <summary>The item that gets another answer.</summary>
    [Names(ContentKind.Item)] public string m_needItem = "";

    /// <summary>That other answer.</summary>
    [Names(ContentKind.Paragraph)] public string m_needItemChat = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_needItemChat != "" && Window_Bag.GetWindow().IsSelect(m_needItem))
        {
            Window_Chat.ChargeStartChatNoSave(m_needItemChat);
        }
        else
        {
            UIRoot.Instance.ShowTop(m_TextId);
        }
    }
}
