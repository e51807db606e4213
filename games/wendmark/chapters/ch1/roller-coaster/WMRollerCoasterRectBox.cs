namespace Wendmark;

/// <summary>The button box: four of its five emblem buttons pressed in the cars' order lift its lid. Each counts once a try.</summary>
public sealed class WMRollerCoasterRectBox : LockBase
{
    private const string WrongOrder = "S10163";
    private const string LidSound = "iron_gate_move";
    private const int UnusedButton = 2;
    private const float LidSeconds = 1;
    private const float LidRaised = 250;
    private static readonly Vector2 RaisedLid = new(-6, LidRaised);

    /// <summary>The answer, four button indices.</summary>
    public string m_Key = "";

    public string m_MyKey = "";

    public Image[] m_buttonBg = [];

    [Required] public Image m_clapboardImage = null!;

    /// <summary>The pressed mark of each button.</summary>
    public Image[] m_SclectBg = [];

    public override void Open()
    {
        // A solved box keeps its marks and buttons as they are, so that nothing can be pressed to open it again.
        if (!m_LockOpend)
        {
            Clear();
        }

        base.Open();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_clapboardImage.Node.AnchoredPosition = RaisedLid;
        foreach (var (index, mark) in m_SclectBg.Index())
        {
            mark.Node.SetActive(index != UnusedButton);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index >= m_buttonBg.Length)
        {
            return;
        }

        PlayTouchSound();
        m_SclectBg[index].Node.SetActive(true);
        m_Triggers[index].RaycastTarget = false;
        switch (CodeEntry.Follow(ref m_MyKey, index, m_Key))
        {
            case EntryResult.Right:
                LockOpen();
                break;
            case EntryResult.Wrong:
                Clear();
                Refuse(Node);
                Locks.StartChat(WrongOrder, save: false);
                break;
        }
    }

    /// <summary>The lid itself: a click, nothing more.</summary>
    public void Btn_StartClick() => Running.PlayClick();

    public override void LockOpen()
    {
        if (m_LockOpend)
        {
            return;
        }

        StoreSolved();
        LockOver();
        TemplateGame.Current.BlockInput(true);
        Locks.PlaySound(LidSound);
        m_clapboardImage.Node.TweenLocalMoveY(LidRaised, LidSeconds).SetTarget(this)
            .OnComplete(() =>
            {
                TemplateGame.Current.BlockInput(false);
                base.LockOpen();
            });
    }

    private void Clear()
    {
        m_MyKey = "";
        Array.ForEach(m_SclectBg, mark => mark.Node.SetActive(false));
        Array.ForEach(m_Triggers, trigger => trigger.RaycastTarget = true);
    }
}
