namespace Wendmark;

/// <summary>
/// The barricaded street. Once its keypad is open, the door in the barricade plays the chapter's episode: part 1 of
/// chapter 4 ends and the night walk through the tower district begins.
/// </summary>
public sealed class WMBlockedStreet : MissionBase
{
    private const string PartOver = "P4_1over";
    private const string Through = "S10347";
    private const float BlackSeconds = 1.5f;

    /// <summary>The episode's player.</summary>
    [Required] public AnimBase m_StartAnim = null!;

    /// <summary>The episode's close-up, over the whole screen.</summary>
    [Required] public BagPopBase m_cdAnim = null!;

    public void StarCdAnim()
    {
        GameDataManager.LastMission = (int)MissionName.WMScene1;
        GameDataManager.SaveOverForChapter(PartOver);
        Running.StartChat(Through, save: false, () => UIRoot.Instance.ShowBlackEx(BlackSeconds, PlayEpisode));
    }

    private void PlayEpisode()
    {
        SoundManager.Instance.PlayBGM(SoundName.p4_P2CGBg);
        GameManager.ClearBag();
        UIRoot.Instance.HideUi();
        UIRoot.Instance.HideBlackEx(0);
        m_cdAnim.Open();
        m_StartAnim.Node.SetActive(true);
        m_StartAnim.PlayAnim(() => { });
    }
}
