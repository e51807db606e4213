namespace Game02;

/// <summary>A panel with click targets and a saved state of its own, and paragraphs for its opening and closing.</summary>
public class MissionPanelBase : SavedPanel
{
    /// <summary>Played when it opens, once per level.</summary>
    [Names(ContentKind.Paragraph)] public string m_DramaTextId = "";

    /// <summary>Saved when it opens.</summary>
    public string m_OpenPanelName = "";

    /// <summary>Made ready with the panel, before <see cref="SavedPanel.m_Operations"/>.</summary>
    public OperationBase[] m_BaseOperations = [];

    /// <summary>Made ready with the panel, before <see cref="SavedPanel.m_Operations"/>.</summary>
    public OperationBaseNew[] m_BaseNewOperations = [];

    /// <summary>Played when it closes, once per level.</summary>
    [Names(ContentKind.Paragraph)] public string m_closeDramaId = "";

    public override void Btn_Open() => PanelOpening.Open(this);

    public override void Init()
    {
        PanelOpening.Init(m_BaseOperations, m_BaseNewOperations);
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        PanelOpening.Opened(m_DramaTextId, m_OpenPanelName);
    }

    public override void Close()
    {
        base.Close();
        Running.StartChat(m_closeDramaId, save: true);
    }
}
