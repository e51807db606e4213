namespace Game02;

/// <summary>A view that takes the place of the whole level, with a paragraph and a flag for its opening.</summary>
public class PanelBase : PanelFrame
{
    /// <summary>Played when it opens, once per level.</summary>
    [Names(ContentKind.Paragraph)] public string m_DramaTextId = "";

    /// <summary>Saved when it opens.</summary>
    public string m_OpenPanelName = "";

    /// <summary>Made ready with the panel.</summary>
    public OperationBase[] m_BaseOperations = [];

    /// <summary>Made ready with the panel, after <see cref="m_BaseOperations"/>.</summary>
    public OperationBaseNew[] m_BaseNewOperations = [];

    public override void Btn_Open() => PanelOpening.Open(this);

    public override void Init()
    {
        base.Init();
        PanelOpening.Init(m_BaseOperations, m_BaseNewOperations);
    }

    public override void Open()
    {
        base.Open();
        PanelOpening.Opened(m_DramaTextId, m_OpenPanelName);
    }
}
