namespace Game02;

/// <summary>
/// Opens the levels and keeps their instances for a quick return. A pop-up moves into the root's pop-up layer for good
/// as it first opens; the pop-up of an item takes the place of the one on top.
/// </summary>
public sealed class MissionManager : RoomManager<MissionName, MissionBase, BagPopBase>
{
    private const int LastLevel = (int)MissionName.G2_Mission18;

    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    public Node m_MissionPanel => Screen.m_MissionPanel;

    public Node m_PopPanel => Screen.m_PopPanel;

    protected override TemplateRoot Screen => UIRoot.Instance;

    /// <summary>The level entered last, loaded ahead so that continuing does not wait.</summary>
    public static MissionName LevelToPreload() => (MissionName)Math.Clamp(GameDataManager.LastMission, 0, LastLevel);

    public void Init() => Templates.Preload(this, LevelToPreload().ToString());

    public void OpenMission(int level)
    {
        var name = (MissionName)level;
        Log.i("Open Mission:" + name);
        UIRoot.Instance.ShowLoading();
        SwitchTo(name);
    }

    public override void OpenBagPop(string itemName)
    {
        var pop = ItemPopOf(itemName);
        ClosePop();
        BringUp(pop);
    }

    protected override void BeforeMaking(MissionName name) => MissionManagerEx.Instance.ClearAll();

    protected override TemplateCache CreateTemplateCache() => new(Game.AssetBundleManager.Instance, Game.AssetBundleNames.sr_prefabs);
}
