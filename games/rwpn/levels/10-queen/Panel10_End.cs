namespace RWPN;

/// <summary>The underground sea: the last view, without bag or buttons.</summary>
public class Panel10_End : PanelBase
{
    /// <summary>The room.</summary>
    [Required] public Mission10 m_Mission = null!;

    /// <summary>A tap on the view offers the end tip again, since nothing else leads out once it has been cancelled.</summary>
    public void Btn_OfferEnd() => NextRoom();

    protected override void OnCreate()
    {
        UIRoot.Instance.m_PanelCloseGo.SetActive(false);
        UIRoot.Instance.m_HelpBtnGo.SetActive(false);
        WindowManager.Instance.CloseWindow(WindowName.Window_Bag);
        Say("C1014", NextRoom);
    }
}
