namespace Carrowick;

/// <summary>A click target that is done after a dialogue.</summary>
public class OperationChat : OperationItem
{
    /// <summary>Played first.</summary>
    [Names(ContentKind.Paragraph)] public string m_ChatID = "";

    /// <summary>A progress flag that must be set first.</summary>
    public string m_NeedPreOperation = "";

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!CheckItem() || !GameDataManager.IsMet(m_NeedPreOperation))
        {
            return;
        }

        if (m_ChatID == "")
        {
            OperationOk();
        }
        else
        {
            Window_Chat.ChargeStartChat(m_ChatID, OperationOk);
        }
    }

    private void OperationOk()
    {
        m_Bag.Exchange(give: m_GetItemNames, take: m_DeleteItemNames);
        CompleteTween();
        m_Value = 1;
    }
}
