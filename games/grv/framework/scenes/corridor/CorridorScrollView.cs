namespace GRV;

/// <summary>Moves the corridor's foreground faster than its wall, and puts day 0's swipe hint away.</summary>
public sealed class CorridorScrollView : GameBase
{
    private const float Parallax = 1.3f;

    public void OnValueChanged()
    {
        if (Node.Require<ScrollView>().Content is { } content)
        {
            Node.Find("Viewport/FgGroup").SetX(content.AnchoredPosition.X * Parallax);
        }

        if (GameDataManager.LastMission == 0 && Node.Find("Viewport/Finger") is { ActiveSelf: true } finger)
        {
            finger.SetActive(false);
            Node.Find("Viewport/Aworr")?.SetActive(false);
            SaveDo("ShowFingerRt");
        }
    }

    public void GetACHE11() => AchievementMgr.Instance.ShowAchievement("111");
}
