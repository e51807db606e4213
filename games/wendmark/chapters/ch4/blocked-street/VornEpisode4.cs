namespace Wendmark;

/// <summary>The end of the chapter-4 episode: behind black, the HUD and bag back, an empty bag, and the night walk.</summary>
public sealed class VornEpisode4 : Component
{
    private const float BlackSeconds = 1.5f;

    /// <summary>Called by the clip at its end.</summary>
    public void EndAction()
    {
        UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
        {
            UIRoot.Instance.ShowUi();
            GameManager.ClearBag();
            MissionManager.Instance.OpenMission(MissionName.WMScene1);
            SoundManager.Instance.PlayBGM(SoundName.p4_P2Bg);
            UIRoot.Instance.HideBlackEx(BlackSeconds);
        });
    }
}
