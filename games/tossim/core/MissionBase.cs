namespace TS10;

/// <summary>
/// A room. It begins with the paragraph that has its number, and takes the bag's contents with it when it closes.
/// </summary>
public abstract class MissionBase : RoomBase
{
    /// <summary>The index of the room's last hint step.</summary>
    public int m_TipLength;

    /// <summary>What can be combined here.</summary>
    public CSInfo[] m_CombiInfos = [];

    /// <summary>What can be split here.</summary>
    public CSInfo[] m_SplitInfos = [];

    /// <summary>The view that each item of the kind MissionExtension opens.</summary>
    public MEInfo[] m_MEinfos = [];

    private bool[] m_Steps = [];

    public Window_Bag m_Bag { get; private set; } = null!;

    public Window_Chat m_Chat { get; private set; } = null!;

    public bool m_IsOpenDoor { get; private set; }

    /// <summary>Reads the first hint step that is still to do, or 0 when none is. Setting it marks that step as done.</summary>
    public int m_StepNow
    {
        get => Math.Max(Array.IndexOf(m_Steps, false), 0);
        set
        {
            if (value < 0 || value > m_TipLength)
            {
                Log.e($"{m_MissionName} has no hint step {value}.");
                return;
            }

            m_Steps[value] = true;
        }
    }

    /// <summary>The picture of the open door.</summary>
    protected abstract Image Exit { get; }

    public override void Init(MissionName name)
    {
        base.Init(name);
        m_Steps = new bool[m_TipLength + 1];
    }

    public override void Open()
    {
        base.Open();
        m_Bag = WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        UIRoot.Instance.ClearMissionExtends();
        m_Chat = WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        m_Chat.StartChat($"{Number}");
    }

    public override void Close() => m_Bag.Clear();

    public void SetOperData(string id) => GameDataManager.SetOperData(id);

    public void OpenDoor()
    {
        m_IsOpenDoor = true;
        Exit.ShowImage();
    }

    /// <summary>A tap on the door: looks at its lock while it is shut, and goes through once it is open.</summary>
    protected void UseDoor(Template lockView, string flag)
    {
        if (m_IsOpenDoor)
        {
            Leave(flag);
        }
        else
        {
            OpenView(lockView, this);
        }
    }

    protected static void Leave(string flag)
    {
        Done(flag);
        GameManager.Instance.GoNext();
    }
}
