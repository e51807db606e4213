namespace Wendmark;

/// <summary>The circus ring: the band's terrace with a hammer on a rope, the suitcase, and the back door.</summary>
public sealed class WMCircus : MissionBase
{
    private const string Arrival = "S10044";
    private const string LampLit = "Combine_WM_CircusTroupe_LightLamp";
    private const string LitLamp = "WM_CircusTroupe_LightLamp";
    private const string HammerDropped = "WMCircusHammerDrop";
    private const string TerraceEmpty = "2404";
    private const float CutPause = 1;

    [Required] public BagPopBase m_terracePop = null!;

    /// <summary>The rope's cut and the hammer's fall.</summary>
    [Required] public OperationAnimaion m_cutRopeAnim = null!;

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrival, save: true);
        ReissueBag();
    }

    /// <summary>A lamp lit earlier and no longer carried comes back.</summary>
    public void ReissueBag()
    {
        if (GameDataManager.GetOpreationData(LampLit) && !Running.Bag.HasItem(LitLamp)
            && Window_Bag.FindWindow() is { } bag)
        {
            bag.GetItem(GameDataManager.GetItemInfo(LitLamp), floating: false, save: true);
        }
    }

    /// <summary>The terrace, while its hammer still hangs; afterwards a line says that nothing is left up there.</summary>
    public void OpenTerracePop()
    {
        if (!GameDataManager.GetOpreationData(HammerDropped))
        {
            m_terracePop.Btn_Open();
        }
        else
        {
            ShowTip(TerraceEmpty);
        }
    }

    /// <summary>The pliers on the rope: the close-ups close, and the hammer falls onto the crate below.</summary>
    public void CutRopeAction()
    {
        UIRoot.Instance.SetTouchRaycastTarget(true);
        Running.Delays.DelayStart(CutPause, () =>
        {
            Running.Frame.CloseAllPop();
            UIRoot.Instance.SetTouchRaycastTarget(false);
            m_cutRopeAnim.OnPointerClick();
        });
    }
}
