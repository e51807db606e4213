namespace Wendmark;

/// <summary>
/// Owns the scenes and the pop-ups above them. The scenes of one bundle chapter are made once each and kept while play
/// stays in that chapter; entering another chapter drops them with their bundles.
/// </summary>
public sealed partial class MissionManager : RoomManager<MissionName, MissionBase, BagPopBase>
{
    private const int FirstDownloadedChapter = 6;
    private const string ToothbrushLock = "InletToothbrushLock";
    private const string ToothbrushPop = "OpenInletToothbrushLock";
    private const string BagPopOpened = "openBagPop";

    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    /// <summary>The manager if the game has made one; a wipe outside play has no scenes to drop.</summary>
    public static MissionManager? Existing => Hosted<MissionManager>.Existing;

    protected override TemplateRoot Screen => UIRoot.Instance;

    /// <summary>Opens a scene; a chapter that comes in the pack is checked for it first.</summary>
    public void OpenMission(MissionName scene)
    {
        var chapter = GetChapterForIndex((int)scene);
        if (chapter < FirstDownloadedChapter)
        {
            ShowMission(scene);
            return;
        }

        var shown = UIRoot.Instance.m_isShowUi;
        UIRoot.Instance.HideUi();
        var bundleChapter = GetChapterForName(scene);
        string[] bundles = [AssetBundleManager.ChapterTextures(bundleChapter), AssetBundleManager.ChapterPrefabs(bundleChapter)];
        GameFactory.CheckDownRes(chapter, bundles, present =>
        {
            if (!present)
            {
                Journal.Info("下载失败");
                GameManager.Instance.BackToStart();
                return;
            }

            if (shown)
            {
                UIRoot.Instance.ShowUi();
            }

            ShowMission(scene);
        });
    }

    /// <summary>Opens a scene, for the hero who plays, with its chapter's bundles.</summary>
    public void ShowMission(MissionName scene)
    {
        if (EnterScene(scene) is not { } entry)
        {
            GameManager.Instance.BackToStart();
            return;
        }

        UIRoot.Instance.ShowLoading();
        CloseMissionNow();
        if (entry.Reloads)
        {
            UnloadMission();
        }

        LoadChapterBundles(GetChapterForName(entry.Shown));
        ChapterOverDot(entry.Shown);
        SwitchTo(entry.Shown);
        Window_Common.FindWindow()?.PlayTipsAnimation();
    }

    /// <summary>Opens a scene and starts its music, unless the scene ends a review: the title has dropped its sounds.</summary>
    public void OpenMissionWithMusic(MissionName scene)
    {
        var endsTheReview = EndsTheReview(scene);
        OpenMission(scene);
        if (!endsTheReview)
        {
            PlayBgSound(scene);
        }
    }

    public void PlayBgSound(MissionName scene)
    {
        var music = MusicOf(scene);
        if (music != SoundName.nullbgm)
        {
            SoundManager.Instance.PlayBGM(music);
        }
    }

    /// <summary>Drops every scene, pop-up and template made so far, and the chapter bundles.</summary>
    public void UnloadMission()
    {
        ForgetTemplates();
        CloseAllPop();
        AssetBundleManager.Instance.UnloadMission();
    }

    /// <summary>Opens a close-up; the hint button waits its full time again from there.</summary>
    public override void OpenPop(PopFrame pop)
    {
        base.OpenPop(pop);
        Window_Common.FindWindow()?.PlayTipsAnimation();
    }

    public override void OpenBagPop(string itemName)
    {
        BringUp(ItemPopOf(itemName));
        Window_Common.FindWindow()?.PlayTipsAnimation();
        GameDataManager.SaveOperationData(BagPopOpened + itemName);
    }

    /// <summary>Closes the top pop-up unless it is the item's own.</summary>
    public void CloseOtherPop([Names(ContentKind.Item)] string itemName)
    {
        if (OpenedPops is [.., var top] && GetBagPopForName(itemName) != top)
        {
            ClosePop();
        }
    }

    /// <summary>The open pop-up of an item, from the bottom of the stack.</summary>
    public BagPopBase? GetBagPopForName([Names(ContentKind.Item)] string itemName) =>
        OpenedPops.OfType<BagPopBase>().FirstOrDefault(pop => pop.m_BagItemName == itemName);

    /// <summary>The templates of the chapter whose bundles are loaded; the advance page's are the game's own.</summary>
    protected override TemplateCache CreateTemplateCache() =>
        GameDataManager.NowChapter < 1
            ? new TemplateCache(AssetBundleManager.Instance, AssetBundleNames.wendmarkprefabs)
            : new TemplateCache(AssetBundleManager.Instance, GameManager.GetChapterPrefab());

    /// <summary>Once chapter 6 is over, the second floor's corridor is made from its form on fire.</summary>
    protected override string TemplateOf(MissionName name) =>
        name == MissionName.WMApartment2Corridor && GameDataManager.IsP6_2Over ? nameof(WM7Apartment2Corridor) : name.ToString();

    /// <summary>The toothbrush lock keeps the player until it is solved.</summary>
    protected override bool HoldsBack(PopFrame top) =>
        top.m_OpenPopName == ToothbrushPop && !GameDataManager.GetOpreationData(ToothbrushLock);

    /// <summary>
    /// Loads a bundle chapter's pictures and templates; the game's own chapter 0 has none. A run resumed in a chapter
    /// whose pack is not here yet loads nothing: the scene's own pack check fetches it and loads them then.
    /// </summary>
    public static void LoadChapterBundles(int chapter)
    {
        string[] bundles = [AssetBundleManager.ChapterTextures(chapter), AssetBundleManager.ChapterPrefabs(chapter)];
        if (chapter < 1 || !AssetBundleManager.Instance.HaveABRes(bundles))
        {
            return;
        }

        Array.ForEach(bundles, AssetBundleManager.Instance.LoadAssetBundleName);
    }

    /// <summary>Loads a bundle chapter's pictures and templates when their files are there, built in or unpacked.</summary>
    public static void LoadChapterBundlesIfPresent(int chapter)
    {
        if (AssetBundleManager.Instance.HaveABRes([AssetBundleManager.ChapterTextures(chapter), AssetBundleManager.ChapterPrefabs(chapter)]))
        {
            LoadChapterBundles(chapter);
        }
    }
}
