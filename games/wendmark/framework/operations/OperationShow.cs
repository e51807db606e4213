namespace Wendmark;

/// <summary>Shows its image, and lets it take taps, exactly while a step is done (or, unset, while it is not).</summary>
public sealed class OperationShow : Component
{
    /// <summary>The step.</summary>
    public string m_operationName = "";

    /// <summary>Whether the image shows when the step is done.</summary>
    public bool m_isShow = true;

    public Image? m_operationImage { get; private set; }

    protected override void OnEnable()
    {
        m_operationImage = GetComponent<Image>();
        if (m_operationName == "" || m_operationImage == null)
        {
            return;
        }

        var shown = TemplateGame.Current.Progress.GetOpreationData(m_operationName) == m_isShow;
        if (shown)
        {
            m_operationImage.Visiable();
        }
        else
        {
            m_operationImage.InVisiable();
        }

        m_operationImage.RaycastTarget = shown;
    }
}

/// <summary>A step with what to say when it is done or not; content reads it.</summary>
public sealed class OperCondition
{
    public string m_OperationName = "";

    [Names(ContentKind.Paragraph)] public string m_NotDoChatId = "";

    [Names(ContentKind.Text)] public string m_NotDoTopTextId = "";

    [Names(ContentKind.Paragraph)] public string m_DoChatId = "";

    [Names(ContentKind.Text)] public string m_DoTopTextId = "";
}

/// <summary>An item with what to say when it is the wrong choice; content reads it.</summary>
public sealed class SelectItemCondition
{
    [Names(ContentKind.Item)] public string m_ItemName = "";

    [Names(ContentKind.Paragraph)] public string m_FailedChatId = "";

    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";
}
