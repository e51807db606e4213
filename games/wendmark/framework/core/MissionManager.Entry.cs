namespace Wendmark;

/// <summary>What entering a scene comes to: the scene that is shown, and whether its chapter's bundles are made anew.</summary>
public sealed record SceneEntry(MissionName Shown, bool Reloads);

// The bookkeeping of entering a scene, before anything is loaded or shown.
public sealed partial class MissionManager
{
    private const int NoRun = -1;

    // Two moves within a chapter that rebuild all of its scenes.
    private static readonly (MissionName From, MissionName To)[] ForcedReloads =
    [
        (MissionName.WMBeforePlaza, MissionName.WMPlaza),
        (MissionName.WMJollenPostern, MissionName.P2_2Level1),
    ];

    /// <summary>
    /// Records the entry of a scene: its chapter, and the resume point of the hero who enters, whom the second hero's
    /// scenes may redirect. None when a review strays out of its chapter: the review is over then.
    /// </summary>
    public static SceneEntry? EnterScene(MissionName scene)
    {
        var chapter = GetChapterForIndex((int)scene);
        if (EndsTheReview(scene))
        {
            GameDataManager.DeleteReviewChapte();
            return null;
        }

        if (GameDataManager.NowSceneChapter > 0 && GameDataManager.NowSceneChapter != chapter)
        {
            GameDataManager.NowSceneChapter = chapter;
        }

        var forced = ForcedReloads.Contains(((MissionName)GameDataManager.LastMission, scene));
        var shown = GameDataManager.RoleSwitching == 1 ? EnterAsSecondHero(scene) : EnterAsFirstHero(scene);
        var bundleChapter = GetChapterForName(shown);
        var reloads = forced || bundleChapter != GameDataManager.NowChapter;
        if (reloads)
        {
            GameDataManager.NowChapter = bundleChapter;
        }

        return new SceneEntry(shown, reloads);
    }

    /// <summary>Whether entering the scene takes a review out of its chapter, and so back to the title.</summary>
    public static bool EndsTheReview(MissionName scene) =>
        GameDataManager.IsReviewing && GetChapterForIndex((int)scene) != GameDataManager.ReviewChapterIndex;

    private static MissionName EnterAsSecondHero(MissionName scene)
    {
        var shown = GetGrilMissionName(scene);
        GameDataManager.LastHQYMission = (int)shown;
        if (GameDataManager.LastHQYMission != NoRun)
        {
            return shown;
        }

        GameDataManager.LastHQYMission = (int)MissionName.WMThePromenade1;
        return MissionName.WMPolice;
    }

    // The shoot-'em-up is never a place to resume in.
    private static MissionName EnterAsFirstHero(MissionName scene)
    {
        if (scene != MissionName.WMFightPlane)
        {
            GameDataManager.LastMission = (int)scene;
        }

        if (GameDataManager.LastMission != NoRun)
        {
            return scene;
        }

        GameDataManager.LastMission = (int)MissionName.WMPolice;
        return MissionName.WMPolice;
    }
}
