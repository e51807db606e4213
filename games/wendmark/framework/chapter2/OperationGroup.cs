namespace Wendmark;

/// <summary>Completes by itself once every target it holds is done: wheels spin, a rope rises, and its pop-up closes.</summary>
public class OperationGroup : L2OperationBase
{
    private const float SpinSeconds = 3;
    private const int Spins = 3;
    private const float RopeDelay = 2;
    private const float RopeSeconds = 2;
    private const float RopeTop = 160;

    public L2OperationItem[] m_ChildItems = [];

    public Image[] m_RoateImages = [];

    public Node? m_RopeRectTran;

    public PopFrame? m_PopGo;

    public override void Init()
    {
        base.Init();
        Array.ForEach(m_ChildItems, child => child.completeAction = CompleteCheck);
        if (m_Value == 1)
        {
            Spin();
            m_RopeRectTran?.AnchoredPosition = new Vector2(0, RopeTop);
            GetComponent<Image>()?.RaycastTarget = false;
        }
    }

    /// <summary>Runs as a target of the group completes; the group completes with the last of them.</summary>
    public void CompleteCheck()
    {
        if (!m_ChildItems.All(child => child.IsDone))
        {
            return;
        }

        CompleteTween();
        m_Value = 1;
        Spin();
        Running.BlockInput(true);
        Running.Delays.DelayStart(RopeDelay, RaiseRope);
    }

    private void RaiseRope()
    {
        Running.PlaySound(nameof(SoundName.weight));
        m_RopeRectTran?.TweenAnchoredMove(new Vector2(m_RopeRectTran.AnchoredPosition.X, RopeTop), RopeSeconds);
        m_PopGo?.Btn_Close();
        Running.BlockInput(false);
    }

    private void Spin()
    {
        foreach (var image in m_RoateImages)
        {
            image.Node.TweenRotate(-360, SpinSeconds, RotateMode.Beyond360).SetLoops(Spins).SetEase(Ease.Linear);
        }
    }
}

/// <summary>An item's pop-up that sets up the chapter-two targets it holds, which no scene reaches.</summary>
public class L2BagPopBase : BagPopBase
{
    public L2OperationItem[] m_L2Operations = [];

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        foreach (var target in m_L2Operations)
        {
            target.OrNull()?.Init();
        }
    }
}

/// <summary>Plays its paragraph when a template's event asks, with a top text once it starts.</summary>
public class SayChat : GameBase
{
    [Names(ContentKind.Paragraph)] public string m_FirstChatId = "";

    public bool m_IsSave = true;

    [Names(ContentKind.Text)] public string m_NextTopTipId = "";

    /// <summary>Runs when the paragraph ends.</summary>
    public EventTrigger? m_CompleteCall;

    private static ITemplateGame Running => TemplateGame.Current;

    public void OnPointerClick()
    {
        if (m_FirstChatId == "" || Running.StartChat(m_FirstChatId, m_IsSave, () => m_CompleteCall?.Invoke()))
        {
            ShowTopTip();
        }
    }

    public void ShowTopTip() => Running.ShowTop(m_NextTopTipId);
}

/// <summary>Plays its paragraph once a step of either store is done.</summary>
public class L5CheckSay : GameBase
{
    public string m_OperationName = "";

    [Names(ContentKind.Paragraph)] public string m_ChatID = "";

    private static ITemplateGame Running => TemplateGame.Current;

    private bool IsDone => Running.Progress.GetOpreationData(m_OperationName) || DataMgr.IsDo(m_OperationName);

    public void RunChat()
    {
        if (IsDone)
        {
            Running.StartChat(m_ChatID, save: true);
        }
    }

    /// <summary>The same, while another step is not yet done.</summary>
    public void RunChatOper(string strOper)
    {
        if (!Running.Progress.GetOpreationData(strOper))
        {
            RunChat();
        }
    }
}
