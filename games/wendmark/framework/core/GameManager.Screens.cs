namespace Wendmark;

// The screen that the game builds as it starts, and the way back to the launcher.
public sealed partial class GameManager
{
    /// <summary>The chapter bundles of the scenes now loaded; an unknown chapter is read from the resume point.</summary>
    public static string GetChapterPrefab() => AssetBundleManager.ChapterPrefabs(KnownChapter());

    public static string GetChapterTexture() => AssetBundleManager.ChapterTextures(KnownChapter());

    /// <summary>Scenes, pop-ups and item pop-ups call it as they open; the box shows no such adverts.</summary>
    public static void ShowAd()
    {
    }

    private const string BagLeftBehind = "WMBagLeftBehind";

    /// <summary>Runs the world, the music and the first effect source at the same speed.</summary>
    public static void GameTimeScale(float scale)
    {
        Time.Scale = scale;
        SoundManager.Instance.SetPitch(scale);
    }

    /// <summary>
    /// Empties the bag as a part of the story ends, and says what stays behind once the way into the next part has shown.
    /// </summary>
    public static void LeaveBagBehind()
    {
        var names = string.Join(", ", GameDataManager.m_BagData.Select(LanguageManager.Instance.GetText));
        ClearBag();
        if (names != "")
        {
            var line = LanguageManager.Instance.GetText(BagLeftBehind).Replace("[items]", names, StringComparison.Ordinal);
            CoroutineManager.Instance.DelayStart(PartBlackSeconds, () => UIRoot.Instance.ShowTopStr(line));
        }
    }

    /// <summary>Empties the bag, and the bag files of the run.</summary>
    public static void ClearBag()
    {
        GameDataManager.ClearBag();
        GameDataManager.DeleteBagFiles();
        if (Window_Bag.FindWindow() is { } bag)
        {
            bag.Clear();
            bag.ResetBagInfo();
        }
    }

    /// <summary>Leaves the game: everything it made goes, and the launcher shows again.</summary>
    public void BackToStart()
    {
        SoundManager.Instance.PlayBGM(SoundName.manBgm);
        UIRoot.Instance.HidePops();
        MissionManager.Instance.CloseMissionNow();
        Window_Bag.FindWindow()?.Clear();
        WindowManager.Instance.CloseWindow(WindowName.Window_Bag);
        MissionManager.Instance.ClearAll();
        var bundles = AssetBundleManager.Instance;
        bundles.UnloadForce();
        bundles.UnloadUnusedAssets();
        Node.Destroy();
        Game.GameManager.Instance.BackToStart();
    }

    private static int KnownChapter()
    {
        if (GameDataManager.NowChapter == -1)
        {
            GameDataManager.NowChapter = MissionManager.GetChapterForName((MissionName)GameDataManager.LastMission);
        }

        return GameDataManager.NowChapter;
    }
}
