namespace Velmora.Kit.Locks;

/// <summary>A puzzle. Subclasses decide what an input does and when it is solved; all that follows happens here.</summary>
public abstract class LockBase : ItemPop
{
    private const float Translucent = 0.5f;
    private const string Silence = "nullbgm";
    private const string TipIndexKey = "TipIndex";
    private const int FirstTip = 1;

    /// <summary>The progress key, which also names its skip price.</summary>
    public string m_OpreationName = "";

    /// <summary>Further keys stored on solving; empty entries are skipped.</summary>
    public string[] m_OpreationCompleteName = [];

    /// <summary>The further keys under their other name.</summary>
    [Field]
    public string[] m_OtherOpreationName
    {
        get => m_OpreationCompleteName;
        set => m_OpreationCompleteName = value;
    }

    /// <summary>The hint that solving moves the game on to; it never moves back. 0 leaves the hints alone.</summary>
    public int m_TipIndex;

    /// <summary>Closes the top pop-up <see cref="delayedTime"/> after solving.</summary>
    public bool m_CompleteClose;

    /// <summary>The seconds between solving and that close; 0 closes it on the next frame.</summary>
    public float delayedTime;

    /// <summary>That delay under its other name.</summary>
    [Field]
    public float timeClose
    {
        get => delayedTime;
        set => delayedTime = value;
    }

    /// <summary>That close shuts this pop-up itself rather than whichever is on top by then.</summary>
    public bool m_isWindows;

    /// <summary>Taken on solving.</summary>
    [Names(ContentKind.Item)] public string[] m_DeleteItemNames = [];

    /// <summary>Given on solving.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_GetItemName = [];

    /// <summary>The controls. Those with a button report their index to <see cref="Btn_TriggerClick(int)"/>.</summary>
    public Image[] m_Triggers = [];

    /// <summary>Half faded when solved.</summary>
    public Image[] m_TranslucentImages = [];

    /// <summary>Faded in when solved.</summary>
    public Text[] m_showTexts = [];

    /// <summary>Faded out when solved.</summary>
    public Text[] m_hideTexts = [];

    /// <summary>Switched off when solved.</summary>
    public Node[] m_hideObject = [];

    /// <summary>Switched on when solved.</summary>
    public Node[] m_showObject = [];

    /// <summary>Heard on solving.</summary>
    [Names(ContentKind.Sound, Except = Silence)] public string m_soundName = "";

    /// <summary>Heard on an input.</summary>
    [Names(ContentKind.Sound, Except = Silence)] public string m_touchSoundName = "button";

    /// <summary>Shown at the top on solving.</summary>
    [Names(ContentKind.Text)] public string m_finishTextId = "";

    /// <summary>That text under its other name.</summary>
    [Field]
    [Names(ContentKind.Text)]
    public string m_finishTip
    {
        get => m_finishTextId;
        set => m_finishTextId = value;
    }

    /// <summary>Played on solving.</summary>
    [Names(ContentKind.Paragraph)] public string m_DramaTextId = "";

    /// <summary>Runs last when solved.</summary>
    public EventTrigger? m_CompleteCall;

    private bool _stored;

    /// <summary>Runs last when solved, for code that watches the lock.</summary>
    public event Action? Opened;

    /// <summary>Whether the puzzle shows its solved look.</summary>
    public bool m_LockOpend { get; private set; }

    /// <summary>Whether the progress has it as solved.</summary>
    public bool IsSolved => Locks.GetOpreationData(m_OpreationName);

    protected static ILockGame Locks => LockGame.Current;

    private SolvedLook Look => LookWith(m_showObject, m_hideObject, m_showTexts, m_hideTexts);

    public override void Init(params string[] parameters)
    {
        if (IsSolved)
        {
            OpenInit();
        }
        else
        {
            CloseInit();
        }

        base.Init(parameters);
    }

    /// <summary>Restores a solved puzzle.</summary>
    public virtual void OpenInit()
    {
        DisarmTriggers();
        Array.ForEach(m_TranslucentImages, image => image.Shadow(Translucent));
        Look.Restore();
        m_LockOpend = true;
    }

    /// <summary>Makes an unsolved puzzle playable.</summary>
    public virtual void CloseInit()
    {
        Log.i("====LockBase CloseInit====" + Node.Name);
        foreach (var (index, trigger) in m_Triggers.Index())
        {
            trigger.GetComponent<Button>()?.OnClick.AddListener(() => Btn_TriggerClick(index));
        }
    }

    /// <summary>Freezes the buttons without greying them.</summary>
    public virtual void LockOpenInit()
    {
        foreach (var button in m_Triggers.Select(trigger => trigger.GetComponent<Button>()).OfType<Button>())
        {
            button.DisabledTint = Color.White;
            button.Interactable = false;
        }
    }

    public virtual void LockReset()
    {
    }

    /// <summary>Solves the puzzle, by play or by a skip.</summary>
    public virtual void LockOpen()
    {
        if (Locks.SolvesOnce && m_LockOpend)
        {
            return;
        }

        Locks.PlaySound(m_soundName);
        StoreSolved();
        LockOpenInit();
        LockOver();
        Array.ForEach(m_TranslucentImages, image => Fades.To(image, Translucent, "A translucent image is missing."));
        Look.Play();
        m_LockOpend = true;
        ShowTop(m_finishTextId);
        Locks.StartChat(m_DramaTextId, save: true);
        Locks.LockOpened();
        ThenEnd(EndNext);
    }

    /// <summary>Runs the end of solving: the delayed close, the completion call and event.</summary>
    public void EndNext()
    {
        if (m_CompleteClose)
        {
            CloseLater(m_isWindows ? Close : Locks.ClosePop);
        }

        m_CompleteCall?.Invoke();
        Opened?.Invoke();
    }

    public virtual void Btn_TriggerClick(int index)
    {
    }

    /// <summary>Ends all input, for a puzzle that plays an animation before it opens.</summary>
    public void LockOver()
    {
        DisarmTriggers();
        foreach (var buttons in Locks.AllButtons)
        {
            buttons.HideSkipBtn();
            buttons.HideReset();
        }
    }

    /// <summary>
    /// Stores the keys and hands over the items, once. Call it before such an animation, so that a quit loses nothing.
    /// </summary>
    protected void StoreSolved()
    {
        if (_stored)
        {
            return;
        }

        _stored = true;
        Locks.SaveOperationData(m_OpreationName);
        Array.ForEach([.. m_OpreationCompleteName.Where(key => key != "")], Locks.SaveOperationData);
        if (Locks.GetMissionData(TipIndexKey, FirstTip) < m_TipIndex)
        {
            Locks.SaveMissionData(TipIndexKey, m_TipIndex);
        }

        Array.ForEach(m_DeleteItemNames, Locks.Bag.DeleteItem);
        Array.ForEach(m_GetItemName, Locks.Bag.Give);
    }

    /// <summary>
    /// Stores the puzzle as solved and ends its input now, and opens it once an animation has played, even if its pop-up
    /// has closed by then, so that neither another tap nor a quit undoes it.
    /// </summary>
    /// <param name="open">What opens it; a lock whose own opening plays the animation passes its base's.</param>
    protected void OpenAfter(float seconds, Action? open = null)
    {
        StoreSolved();
        LockOver();
        Locks.Delays.DelayStart(seconds, open ?? LockOpen);
    }

    /// <summary>
    /// Opens a puzzle as its level is built whose last step was saved but whose opening was lost to a quit: stored and
    /// shown solved at once, with what solving runs last.
    /// </summary>
    protected void OpenLostOpening()
    {
        StoreSolved();
        OpenInit();
        m_CompleteCall?.Invoke();
        Opened?.Invoke();
    }

    /// <summary>When the end of solving runs: at once, unless a lock waits for something first.</summary>
    protected virtual void ThenEnd(Action end) => end();

    /// <summary>Answers a wrong try: the node shakes.</summary>
    protected static void Refuse(Node shaken) => shaken.Refuse();

    protected void PlayTouchSound() => Locks.PlaySound(m_touchSoundName);

    protected void OpenIf(bool solved)
    {
        if (solved)
        {
            LockOpen();
        }
    }

    private void CloseLater(Action close)
    {
        if (delayedTime > 0)
        {
            Locks.Delays.DelayStart(delayedTime, close);
        }
        else
        {
            Locks.Delays.DelayStart(1, close);
        }
    }

    private void DisarmTriggers() => Array.ForEach(m_Triggers, trigger => trigger.RaycastTarget = false);
}
