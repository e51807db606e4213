namespace Wendmark;

/// <summary>
/// The fire stairs of the tower at night, and Oren's telephone: the first visit plays the stairs once, then every visit
/// plays the whole chat again. The HUD and the bag stay away until the photograph sends Oren on.
/// </summary>
public sealed class WMChatPuzzle : MissionBase
{
    private const string IntroShown = "WMChatPuzzleShowText";

    [Required] public WMChatPuzzleLock m_lock = null!;

    [Required] public AnimBase m_StartAnim = null!;

    public override void Open()
    {
        base.Open();
        UIRoot.Instance.HideUi();

        // Every visit plays the chats again, so the hint for them is wanted again.
        GameDataManager.SaveMissionData(WMChatPuzzleLock.StickersDone, "0");
        if (GameDataManager.GetOpreationData(IntroShown))
        {
            m_StartAnim.Node.SetActive(false);
            m_lock.ChildMove();
            return;
        }

        SceneIntro.PlayOnce(IntroShown, m_StartAnim, m_lock.ChildMove, showHud: false);
    }
}
