namespace Wendmark;

/// <summary>
/// A third room of chapter 10's second part, on one side of the door that both heroes lock open: the other side's key
/// shows in its lock, both keys show the way through, and the way through leads to the chase and then the ending.
/// </summary>
public abstract class SharedDoorRoom : MissionBase
{
    private const float BlackSeconds = 1.5f;

    /// <summary>The other side's key, seen in this side's lock once it is in.</summary>
    public Image[] m_lockImage = [];

    /// <summary>The door close-up's hotspot, gone once both keys are in.</summary>
    public Node? m_doorPop;

    /// <summary>The ending.</summary>
    public BagPopBase? m_gameCg;

    /// <summary>The chase through the courtyard.</summary>
    public LockBase? m_escapeLock;

    /// <summary>The key that this side's hero turns in the door.</summary>
    protected abstract string OwnKey { get; }

    /// <summary>The key that the other hero turns.</summary>
    protected abstract string OtherKey { get; }

    /// <summary>The way through, shown once both keys are in.</summary>
    protected abstract Node? WayThrough { get; }

    public override void Open()
    {
        base.Open();
        ShowDoor();
    }

    /// <summary>Shows the door as the two keys have it.</summary>
    protected void ShowDoor()
    {
        if (!Running.Progress.GetOpreationData(OtherKey))
        {
            return;
        }

        Array.ForEach(m_lockImage, key => key.Visiable());
        if (Running.Progress.GetOpreationData(OwnKey))
        {
            WayThrough?.SetActive(true);
            m_doorPop?.SetActive(false);
        }
    }

    /// <summary>The way through: behind black, the chase, or the ending once the chase is won.</summary>
    public void InDoor() => Behind(() =>
    {
        if (m_escapeLock is { m_LockOpend: false })
        {
            m_escapeLock.Btn_Open();
        }
        else
        {
            m_gameCg?.Btn_Open();
        }
    });

    /// <summary>The chase is won: behind black, the ending.</summary>
    public void EscpaelGameOver() => Behind(() => m_gameCg?.Btn_Open());

    private static void Behind(Action opened) =>
        UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
        {
            opened();
            UIRoot.Instance.HideBlackEx(BlackSeconds);
        });
}

/// <summary>A close-up of that door: its opening plays once the other hero's key is in, and the close-up closes.</summary>
public abstract class SharedDoorPop : BagPopBase
{
    /// <summary>The door opening.</summary>
    public OperationAnimaion? m_openDoor;

    /// <summary>The key that the other hero turns.</summary>
    protected abstract string OtherKey { get; }

    public void OpenDoor()
    {
        if (!Running.Progress.GetOpreationData(OtherKey))
        {
            return;
        }

        m_openDoor?.OnPointerClick();
        Btn_Close();
    }
}
