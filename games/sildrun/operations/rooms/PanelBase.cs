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

    public override void Btn_Open()
    {
        base.Btn_Open();
        Running.OfferInterstitial();
    }

    public override void Init() => Array.ForEach(m_BaseOperations, target => target.Init());

    public override void Open()
    {
        base.Open();
        Running.StartChat(m_DramaTextId, save: true);
        if (m_OpenPanelName != "")
        {
            Running.Progress.SaveOperationData(m_OpenPanelName);
        }
    }
}
