namespace Velmora.Kit;

/// <summary>A click target that is done after a dialogue.</summary>
public abstract class ChatTarget : ItemTarget
{
    /// <summary>Played first.</summary>
    [Names(ContentKind.Paragraph)] public string m_ChatID = "";

    /// <summary>A progress flag that must be set first.</summary>
    public string m_NeedPreOperation = "";

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!CheckItem() || !Running.Progress.IsMet(m_NeedPreOperation))
        {
            return;
        }

        if (m_ChatID == "")
        {
            OperationOk();
        }
        else
        {
            Running.StartChat(m_ChatID, save: true, OperationOk);
        }
    }

    private void OperationOk()
    {
        Exchange(give: m_GetItemNames, take: m_DeleteItemNames);
        CompleteTween();
        m_Value = 1;
    }
}
