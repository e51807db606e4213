namespace Wendmark;

/// <summary>
/// The events of chapter 5's end: the Clown speaks, a shot, a door, and the run moves on to chapter 6 with both bags
/// emptied. The main run stores its next scene first, so that a failed pack check resumes there and not in a finished
/// room; a review shares that register with the main run, and ends here.
/// </summary>
public sealed class WM5P2OverAnim : Component
{
    private const string ChapterOver = "P5_2over";
    private const string Clown = "S10353";
    private const string ThenState = "VornLevel5AnimEnd2";

    [Required] public ClipPlayer m_anim = null!;

    public void PlayChat() => PausedChat.Play(m_anim, Clown, ThenState);

    public void PlayGunSound() => SoundManager.Instance.PlayEffect(SoundName.snipeGun);

    public void PlayDoorSound() => SoundManager.Instance.PlayEffect(SoundName.open_door);

    public void GoWmAdvance()
    {
        if (!GameDataManager.IsReviewing)
        {
            GameDataManager.LastMission = (int)MissionName.WMChatPuzzle;
        }

        GameDataManager.SaveOperationData(ChapterOver);
        GameDataManager.SaveOverForChapter(ChapterOver);
        GameDataManager.RoleSwitching = 0;
        GameManager.ClearBag();
        var endsTheReview = MissionManager.EndsTheReview(MissionName.WMChatPuzzle);
        MissionManager.Instance.OpenMission(MissionName.WMChatPuzzle);
        if (endsTheReview)
        {
            // The review is over and the title is back: the next chapter's music is not loaded.
            return;
        }

        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        SoundManager.Instance.PlayBGM(SoundName.p6_P1Bg);
    }
}
