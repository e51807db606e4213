namespace Velmora.Kit;

/// <summary>A panel with click targets and a saved state of its own.</summary>
public abstract class SavedPanel : PanelFrame
{
    /// <summary>The click targets that it restores.</summary>
    public OperationBase[] m_Operations = [];

    /// <summary>Shown at the top whenever the panel opens.</summary>
    [Names(ContentKind.Text)] public string m_beginTextId = "";

    /// <summary>The panel's own progress key.</summary>
    public string m_OpreationName = "";

    /// <summary>Faded in when done.</summary>
    public Text[] m_showTexts = [];

    /// <summary>Faded out when done.</summary>
    public Text[] m_hideTexts = [];

    /// <summary>Switched on when done.</summary>
    public Node[] m_activeTrue = [];

    /// <summary>Switched off when done.</summary>
    public Node[] m_activeFlase = [];

    /// <summary>Closes the panel as soon as it is done.</summary>
    public bool m_isClosePane;

    private SolvedLook Look => LookWith(m_activeTrue, m_activeFlase, m_showTexts, m_hideTexts);

    public override void Init()
    {
        if (Running.Progress.GetOpreationData(m_OpreationName))
        {
            OpenInit();
        }

        isInit = true;
        Array.ForEach(m_Operations, operation => operation.Init());
    }

    public override void Open()
    {
        base.Open();
        Running.PlayClick();
        Running.ShowTop(m_beginTextId);
    }

    public override void Close()
    {
        base.Close();
        Running.PlayClick();
    }

    public virtual void OpenInit() => Look.Restore();

    public virtual void SaveOperation()
    {
        Running.Progress.SaveOperationData(m_OpreationName);
        Look.Play();
        if (m_isClosePane)
        {
            Close();
        }
    }
}
