namespace GRV;

/// <summary>
/// A puzzle in a pop-up. Solving it saves its key and changes the look, which is restored when the day is reopened.
/// </summary>
public class LockBase : BagPopBase
{
    /// <summary>The progress key.</summary>
    public string m_OpreationName = "";

    /// <summary>Whether the pop-up closes once it is solved.</summary>
    public bool m_CompleteClose;

    /// <summary>If set, this is shown in place of opening the solved lock.</summary>
    [Names(ContentKind.Text)] public string m_NoCluesTipID = "";

    /// <summary>Taken out of the bag.</summary>
    [Names(ContentKind.Item)] public string[] m_DeleteItemNames = [];

    /// <summary>The parts to tap. Each needs a button, and reports its place in this list.</summary>
    public Image[] m_Triggers = [];

    /// <summary>Fade out and in.</summary>
    public Image[] m_HideImages = [], m_ShowImages = [];

    /// <summary>Start and stop taking taps.</summary>
    public Image[] m_RayCastTrueImages = [], m_RayCastFalseImages = [];

    /// <summary>Appear and vanish at once.</summary>
    public Image[] m_VisiableImages = [], m_InVisiableImages = [];

    /// <summary>Are switched on and off.</summary>
    public Node[] m_ObjActiveTrue = [], m_ObjActiveFalse = [];

    /// <summary>Fired when it is solved, but not when the day is reopened.</summary>
    public EventTrigger? m_CompleteCall;

    public bool m_LockOpend { get; protected set; }

    public int m_Value
    {
        get => GetInt(m_OpreationName);
        set => SaveInt(m_OpreationName, value);
    }

    private Look SolvedLook => new(
        m_HideImages, m_ShowImages, m_RayCastTrueImages, [.. m_Triggers.Except(m_RayCastTrueImages), .. m_RayCastFalseImages],
        m_ObjActiveTrue, m_ObjActiveFalse, m_VisiableImages, m_InVisiableImages);

    /// <summary>Groups and rooms may call this again. The pieces are placed only the first time.</summary>
    public override void Init()
    {
        if (!m_Init && m_Value > 0)
        {
            OpenInit();
        }
        else if (!m_Init)
        {
            CloseInit();
        }
        else if (m_LockOpend)
        {
            SolvedLook.Restore(this);
        }

        base.Init();
    }

    public override void Btn_Open()
    {
        if (m_CompleteOpenTip?.IsComplete(true) == true)
        {
            Btn_Close();
        }
        else if (m_CompleteOpenTip == null && m_Value >= 1 && m_NoCluesTipID != "")
        {
            ShowTip(m_NoCluesTipID);
        }
        else
        {
            base.Btn_Open();
        }
    }

    /// <summary>Shows the solved lock at once. An override places its pieces first.</summary>
    public virtual void OpenInit()
    {
        SolvedLook.Restore(this);
        m_LockOpend = true;
    }

    /// <summary>Makes the lock playable. An override prepares its answer first.</summary>
    public virtual void CloseInit()
    {
        foreach (var (index, trigger) in m_Triggers.Index())
        {
            var click = trigger.GetComponent<Button>()?.OnClick;
            click?.RemoveAllListeners();
            click?.AddListener(() => Btn_TriggerClick(index));
        }
    }

    /// <summary>Solves the lock.</summary>
    public virtual void LockOpen()
    {
        m_Value = 1;
        Bag.Exchange([], m_DeleteItemNames);
        SolvedLook.FadeIn(this);
        GetComponent<SoundCue>()?.PlayCue();
        m_LockOpend = true;
        m_CompleteCall?.Invoke();
        if (m_CompleteClose)
        {
            CoroutineManager.Instance.DelayStart(1, MissionManager.Instance.ClosePop);
        }

        UIRoot.Instance.HidePuzzleButtons();
    }

    public virtual void Btn_TriggerClick(int index)
    {
    }

    public virtual void LockReset()
    {
    }
}
