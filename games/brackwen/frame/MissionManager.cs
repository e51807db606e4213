namespace Scrpts.Game01;

/// <summary>Makes each level once and switches between them, and keeps the panels and the stack of pops over a level.</summary>
public sealed class MissionManager : RoomManager<MissionName, MissionBase, BagPopBase>
{
    private int _openPanels;

    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    protected override TemplateRoot Screen => UIRoot.Instance;

    /// <summary>Only the level to resume in is loaded ahead.</summary>
    public void Init() => Templates.Preload(this, ResumedLevel(GameDataManager.LastMission).ToString());

    /// <summary>A saved level outside the nine is read as the nearest of them.</summary>
    public static MissionName ResumedLevel(int saved) => (MissionName)Math.Clamp(saved, 0, (int)MissionName.Mission9);

    public void OpenMission(int level)
    {
        UIRoot.Instance.ShowLoading();
        SwitchTo(ResumedLevel(level));
    }

    public override void OpenBagPop(string itemName) => BringUp(ItemPopOf(itemName));

    public override void OpenPanel(PanelFrame panel)
    {
        _openPanels++;
        base.OpenPanel(panel);
        ShowPanelBack();
    }

    public override void ClosePanel()
    {
        _openPanels = Math.Max(_openPanels - 1, 0);
        base.ClosePanel();
        ShowPanelBack();
    }

    public override void CloseAllPanel()
    {
        _openPanels = 0;
        base.CloseAllPanel();
        ShowPanelBack();
    }

    protected override TemplateCache CreateTemplateCache() => Bundles.NewTemplateCache();

    // The bar's way back out of a panel shows only while one is open.
    private void ShowPanelBack() => WindowManager.Instance.FindWindow<Window_Common>(WindowName.Window_Common)?.ShowPanelBack(_openPanels > 0);
}
