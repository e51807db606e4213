using System.Diagnostics.CodeAnalysis;

namespace TS10;

/// <summary>
/// The game's screen: the room number and the purse, and the close-up views, panels and small views that are open.
/// </summary>
public sealed class UIRoot : RoomScreen
{
    private const string ControlsLayer = "UI";
    private const float BagBarTravel = -310;
    private const float BagBarSeconds = 1;
    private const float ClickFadeSeconds = 1;

    /// <summary>The layer of the close-up views.</summary>
    [Required] public Node m_MissionExtendsPanel = null!;

    /// <summary>The button that closes the top view. It shares a parent with the small views' button.</summary>
    [Required] public Node m_MECloseGo = null!;

    /// <summary>The view that shows a clue.</summary>
    [Required] public Template m_METipsGo = null!;

    /// <summary>The room's number.</summary>
    [Required] public Text m_MissionIndexText = null!;

    /// <summary>The wallet.</summary>
    [Required] public Text m_TotalGold = null!;

    /// <summary>The bar behind the bag's slots.</summary>
    [Required] public Node m_BagBarGo = null!;

    /// <summary>The pattern that runs down that bar.</summary>
    [Required] public Node m_BagBgTrans = null!;

    /// <summary>The indicator for a room that is loading.</summary>
    [Required] public Node m_MissionLoadingGo = null!;

    /// <summary>Its turning part.</summary>
    [Required] public Node m_MissionLoadingTrans = null!;

    /// <summary>Closed views first, then the open ones from the bottom up.</summary>
    private readonly List<MissionExtendsBase> m_MissionExtends = [];
    private CloserStack m_PanelStacks = null!;
    private Spinner _roomLoading = null!;
    private Tween _clickFade = null!;

    public static UIRoot Instance => GameManager.Instance.m_UIRoot;

    public int m_MENowOpenCount => m_MissionExtends.Count(view => view.IsOpen);

    public override void Init()
    {
        base.Init();
        m_PanelStacks = new CloserStack(m_PanelCloseGo);
        _roomLoading = new Spinner(m_MissionLoadingGo, m_MissionLoadingTrans);
        _clickFade = m_ClickEffectImage.TweenAlpha(0, ClickFadeSeconds).SetAutoKill(false).Paused();
        m_BagBgTrans.TweenAnchoredMoveY(BagBarTravel, BagBarSeconds).SetEase(Ease.Linear).SetLoops(-1);
        NotificationCenter.Instance.addObserver(SetGold, this, NotificationName.RefreshGlod);
        SetGold(null);
    }

    public void SetGold(object? _) => m_TotalGold.Value = $"{GameDataManager.Gold}";

    public void SetMissionIndex(int index) => m_MissionIndexText.Value = $"{index}";

    public void ShowTip([Names(ContentKind.Text)] int textId, bool restart) => ShowFloatingText(textId, restart);

    public void ShowMissionLoading(int seconds)
    {
        _roomLoading.Show();
        CancelCalls(_roomLoading.Hide);
        CallAfter(seconds, _roomLoading.Hide);
    }

    public override void ShowClickEffect()
    {
        if (IsControl(HitTest.Top(Input.PointerPosition)))
        {
            return;
        }

        MoveClickEffectToPointer();
        m_ClickEffectImage.Node.SetActive(true);
        m_ClickEffectImage.Node.Require<PlayFrameBySprites>().Play();
        _clickFade.Restart();
    }

    /// <summary>Brings a template's view to the top. It is made once in a room, and keeps the owner that it first had.</summary>
    public T? OpenMissionExtends<T>(Template template, Component owner, bool fromBag = false, string bagItemName = "")
        where T : MissionExtendsBase
    {
        if (!GetMissionExtends(template.Name, out MissionExtendsBase? view))
        {
            view = template.Instantiate<MissionExtendsBase>(m_MissionExtendsPanel);
            view.Init(owner, template.Name, fromBag, bagItemName);
        }

        m_MissionExtends.Remove(view);
        m_MissionExtends.Add(view);
        view.Node.SetActive(true);
        view.Node.SetAsLastSibling();
        view.Open();
        m_MECloseGo.SetActive(true);
        m_MECloseGo.SetAsLastSibling();
        return view as T;
    }

    public METips OpenMissionExtendsTip() => OpenMissionExtends<METips>(m_METipsGo, CurrentRoom)!;

    /// <summary>Finds a view that has been made in this room, open or not.</summary>
    public bool GetMissionExtends<T>([Names(ContentKind.Template)] string name, [NotNullWhen(true)] out T? view)
        where T : MissionExtendsBase => (view = m_MissionExtends.Find(made => made.m_MEName == name) as T) != null;

    /// <summary>Closes the top view, if one is open, and returns it.</summary>
    public MissionExtendsBase? CloseME()
    {
        var top = m_MissionExtends.FindLast(view => view.IsOpen);
        CloseME(top);
        return top;
    }

    public void CloseME(MissionExtendsBase? view)
    {
        if (!view.IsAlive() || !view.IsOpen)
        {
            return;
        }

        view.Close();
        m_MissionExtends.Remove(view);
        m_MissionExtends.Insert(0, view);
        m_MECloseGo.SetActive(m_MENowOpenCount > 0);
        if (view.m_IsBagItem)
        {
            // A small view that lay beneath it gets its button back.
            m_MECloseGo.SetAsFirstSibling();
        }
    }

    public void CloseMEWithBag()
    {
        if (CloseME() is { m_IsBagItem: true } view)
        {
            Bag.MEClose(view.m_BagItemName);
        }
    }

    /// <summary>Drops all that was open in the room before.</summary>
    public void ClearMissionExtends()
    {
        m_MissionExtendsPanel.Children.ToList().ForEach(view => view.Destroy());
        m_MissionExtends.Clear();
        m_MECloseGo.SetActive(false);
        m_PanelStacks.Clear();
        m_OtherCloseStacks.Clear();
    }

    public void ShowCloseButton(PanelBase panel) => m_PanelStacks.Push(panel.Close);

    public void ClosePanel() => m_PanelStacks.Pop();

    public void OpenOther(Action closer)
    {
        m_OtherCloseStacks.Push(closer);
        m_OtherCloseGo.SetAsLastSibling();
    }

    public void CloseOther() => m_OtherCloseStacks.Pop();

    public void Btn_ClosePanel() => WithClick(ClosePanel);

    public void Btn_OtherCloseClick() => WithClick(CloseOther);

    public void Btn_MissionExtendsClose() => WithClick(CloseMEWithBag);

    public void Btn_ShowTip() => WithClick(() => Window_AlreadyBuyTip.OpenWindow());

    public void Btn_Lucky() => Game.Window_Lucky.OpenWindow(Game.Window_Lucky.GoldType);

    public void Btn_CWYNYes() => Answer(yes: true);

    public void Btn_CWYNNo() => Answer(yes: false);

    public void Btn_CWOKOk() => Answer(yes: false);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    protected override Tween FadeFloatingText(float seconds) =>
        base.FadeFloatingText(seconds).OnComplete(() => m_FloatingText.Value = "");

    private static void WithClick(Action action)
    {
        SoundManager.Instance.PlayButtonEffect();
        action();
    }

    /// <summary>Whatever lies outside this screen belongs to the launcher's windows, and so counts too.</summary>
    private bool IsControl(Node? node) => node == null || node.Layer == ControlsLayer || (node != Node && IsControl(node.Parent));
}
