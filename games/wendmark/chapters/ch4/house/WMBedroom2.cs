namespace Wendmark;

/// <summary>The second bedroom: the wardrobe with its three locks, and Rook's notebook inside, which ends chapter 4.</summary>
public sealed class WMBedroom2 : MissionBase
{
    private const string ChapterOver = "P4_over";
    private const float BlackSeconds = 1.5f;
    private const float HeldBlackSeconds = 1;

    /// <summary>After the knife's use on the quilt.</summary>
    public void OnClickDeleteKnife() => FruitKnife.FootUsed();

    public void OpenNotebook()
    {
        GameDataManager.SaveOperationData(ChapterOver);
        GameDataManager.SaveOverForChapter(ChapterOver);
        GameDataManager.RoleSwitching = 0;
        GameDataManager.LastMission = (int)MissionName.WMOfficesHall;
    }

    public void P4Over() => UIRoot.Instance.ShowBlackEx(BlackSeconds, () => Running.Delays.DelayStart(HeldBlackSeconds, () =>
    {
        GameManager.ClearBag();
        OpenNotebook();
        GameManager.Instance.StartMission((int)MissionName.WMOfficesHall);
        UIRoot.Instance.HideBlackEx(BlackSeconds);
    }));
}
