namespace Wendmark;

/// <summary>The end of chapter 7's closing cut-scene: behind black, the mansion door of chapter 8.</summary>
public sealed class VornEnd7Anim : Component
{
    private const string Watched = "WM7Over";
    private const string ChapterOver = "P7over";
    private const float BlackSeconds = 1.5f;

    public void EndAction() => UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
    {
        GameDataManager.SaveOperationData(Watched);
        UIRoot.Instance.SetTouchRaycastTarget(false);
        UIRoot.Instance.ShowUi();
        GameManager.ClearBag();
        GameDataManager.SaveOverForChapter(ChapterOver);

        // After a review the title is back, and the next chapter's music is not loaded.
        MissionManager.Instance.OpenMissionWithMusic(MissionName.WMMansionDoor);
        UIRoot.Instance.HideBlackEx(BlackSeconds);
    });
}
