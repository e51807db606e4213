namespace RWPN;

/// <summary>A room: it opens the bag and the dialogue window, and tells the bag what its items can do.</summary>
public class MissionBase : RoomBase
{
    /// <summary>What two items make together.</summary>
    public CSInfo[] m_CombiInfos = [];

    /// <summary>What an item comes apart into.</summary>
    public CSInfo[] m_SplitInfos = [];

    /// <summary>The pops that items open.</summary>
    public BagPopInfo[] m_BagPopInfos = [];

    public Window_Bag m_Bag { get; private set; } = null!;

    public Window_Chat m_Chat { get; private set; } = null!;

    public override void Open()
    {
        base.Open();
        m_Bag = WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        m_Chat = WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);
    }

    public override void Close() => m_Bag.Clear();

    /// <summary>Stores the progress that a <see cref="GetItem"/> with this item and key makes; most rooms store none.</summary>
    public virtual void RecordFind(string item, string key)
    {
    }

    public void ShowTip([Names(ContentKind.Text)] string id) => UIRoot.Instance.ShowTop(id);
}
