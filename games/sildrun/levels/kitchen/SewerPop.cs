namespace Game02;

/// <summary>
/// The sewer grate, close: its arrow buttons pressed in order slide the bolts; a bar still crosses the pipe, filed through
/// (<see cref="Knife"/>), and a tin box lies below.
/// </summary>
public sealed class SewerPop : LockClickBase
{
    private const string BoxSeen = "21006";
    private const string WrongOrder = "21021";
    private const float PressSeconds = 0.25f;
    private const float PressDepth = -0.15f;

    /// <summary>The box, shown open when it is tapped.</summary>
    [Required] public Node m_MyBox = null!;

    /// <summary>The grate open, and shut.</summary>
    [Required] public Image m_Sewer = null!, m_Sewer1 = null!;

    [Required] public Image m_BoxBut = null!, m_KnifeBut = null!;

    public override void Init(params string[] parameters)
    {
        if (GameDataManager.GetOpreationData(Knife.Filed))
        {
            m_Sewer.Show();
            m_Sewer1.Hide();
            m_BoxBut.RaycastTarget = true;
            m_KnifeBut.Node.SetActive(false);
        }

        base.Init(parameters);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_MyBox.SetActive(false);
    }

    public override void LockOpen() => base.LockOpen();

    // Each arrow sinks as it is pressed, so that a press is seen even where it is not yet judged.
    public override void Btn_TriggerClick(int index)
    {
        if (m_Triggers.ElementAtOrDefault(index).OrNull() is { } arrow)
        {
            Tweens.Complete(arrow.Node);
            arrow.Node.TweenPunchScale(new Vector2(PressDepth), PressSeconds);
        }

        base.Btn_TriggerClick(index);
    }

    // The grate rattles and says so, besides the arrows' blink, so that a wrong order is never taken for a dead press.
    protected override void RefuseEntry()
    {
        ShowTop(WrongOrder);
        if (m_Triggers.FirstOrDefault()?.Node.Parent is { } grate)
        {
            Tweens.Complete(grate);
            Refuse(grate);
        }
    }

    public void MyBox()
    {
        UIRoot.Instance.ShowTop(BoxSeen);
        m_MyBox.SetActive(true);
    }

    /// <summary>Bound to the pan drawn in the grate's water, which does nothing.</summary>
    public void OpenMyPan()
    {
    }

    public override void Close()
    {
        m_MyBox.SetActive(false);
        base.Close();
    }
}
