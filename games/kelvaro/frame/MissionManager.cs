namespace kelvaro;

/// <summary>
/// Makes each scene once and switches between them, with a black cover or with a blend of two pictures; keeps the one pop
/// open over a scene, the panels, and the pops that items open.
/// </summary>
public sealed class MissionManager : RoomManager<MissionName, MissionBase, BagPopBase>
{
    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    public Node m_MissionPanel => UIRoot.Instance.m_MissionPanel;

    public Node m_PopPanel => UIRoot.Instance.m_PopPanel;

    protected override TemplateRoot Screen => UIRoot.Instance;

    protected override bool KeepsOnePop => true;

    /// <summary>Starts loading every scene's template in the background.</summary>
    public void Init() => Templates.Preload<MissionName>(this);

    /// <summary>
    /// Without a previous scene, the new one is current and open when this returns, under a cover that fades from black.
    /// With one, that scene is held on screen and blended into the new one a frame later.
    /// </summary>
    public void OpenMission(MissionName name, Node? previous = null)
    {
        if (previous == null)
        {
            UIRoot.Instance.ShowBlackLoading();
            SwitchTo(name);
            UIRoot.Instance.CloseLoading(fade: true);
            return;
        }

        StartRoutine(SwitchBehind(name, previous));
    }

    public override void OpenBagPop(string itemName) => OpenPop(ItemPopOf(itemName));

    /// <summary>Destroys every scene, pop and item pop made so far, as the saved game is deleted.</summary>
    public void Clear() => ClearAll();

    protected override TemplateCache CreateTemplateCache() => new(AssetBundleManager.Instance, AssetBundleNames.kelvaro_prefabs);

    private IEnumerator SwitchBehind(MissionName name, Node previous)
    {
        TransitionManager.Instance.Transation();
        UIRoot.Instance.BlockInput(true);
        yield return Wait.Frame;
        previous.SetActive(false);
        // A window blended away, as the map is, is closed too, so that its button opens it again.
        if (previous.GetComponent<Window<WindowName>>() is { } window)
        {
            WindowManager.Instance.CloseWindow(window.m_WindowName);
        }

        UIRoot.Instance.ShowBlackLoading();
        SwitchTo(name);
        UIRoot.Instance.CloseLoading(fade: false);
        UIRoot.Instance.BlockInput(true);
        TransitionManager.Instance.m_NextSceneReady = true;
        SoundManager.Instance.PlayEffect(SoundName.effect_change);
    }
}
