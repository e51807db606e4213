namespace GRV;

/// <summary>Answers the first tap with a dialogue, and every tap with a text.</summary>
public sealed class ComponentTipChat : GameBase, IPointerClickHandler
{
    /// <summary>The dialogue.</summary>
    [Names(ContentKind.Paragraph)] public string m_FirstChatId = "";

    /// <summary>If false, the dialogue is played every time.</summary>
    public bool m_IsSave = true;

    /// <summary>The text. Without one, the node stops taking taps after the dialogue.</summary>
    [Names(ContentKind.Text)] public string m_NextTopTipId = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_FirstChatId != "" && !(m_IsSave && IsDo(m_FirstChatId)))
        {
            StartChat(m_FirstChatId, null, m_IsSave);
            if (m_IsSave && m_NextTopTipId == "")
            {
                GetComponent<Image>()?.RaycastTarget = false;
            }
        }

        ShowTip(m_NextTopTipId);
    }
}
