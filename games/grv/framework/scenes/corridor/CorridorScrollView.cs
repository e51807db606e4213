namespace GRV;

/// <summary>Moves the corridor's foreground faster than its wall, and puts day 0's swipe hint away.</summary>
public sealed class CorridorScrollView : GameBase
{
    private const float Parallax = 1.3f;

    public ScrollView scrollRect => Node.Require<ScrollView>();

    public Node? m_ScrollContent => scrollRect.Content;

    /// <summary>The layer in front of the doors.</summary>
    public Node? m_FgGroup => Node.Find("Viewport/FgGroup");

    /// <summary>Day 0's hint that the corridor can be swiped.</summary>
    public Node? m_Finger => Node.Find("Viewport/Finger");

    public Node? m_Aworr => Node.Find("Viewport/Aworr");

    public void OnValueChanged()
    {
        if (m_ScrollContent is { } content)
        {
            m_FgGroup.SetX(content.AnchoredPosition.X * Parallax);
        }

        if (GameDataManager.LastMission == 0 && m_Finger is { ActiveSelf: true } finger)
        {
            finger.SetActive(false);
            m_Aworr?.SetActive(false);
            SaveDo("ShowFingerRt");
        }
    }

    public void GetACHE11() => AchievementMgr.Instance.ShowAchievement("111");
}
