namespace GRV;

/// <summary>Plays a dialogue at every tap, and completes when it closes. Its items are given each time.</summary>
public class OperationChat : OperationItem
{
    /// <summary>The dialogue.</summary>
    [Names(ContentKind.Paragraph)] public string m_ChatID = "";

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsNeedItemSelect())
        {
            ChatRun(m_ChatID, OperationOk);
        }
    }

    private void OperationOk()
    {
        DoCompleteTween();
        m_Value = 1;
    }
}
