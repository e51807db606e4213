namespace Wendmark;

/// <summary>The events of chapter 9's end: a paragraph, a weight falling, and the cellar of chapter 10 with Oren's bag emptied.</summary>
public sealed class WM9OverAnim : Component
{
    private const string Watched = "WM9over";
    private const string ChapterOver = "P9over";
    private const string Struck = "S10783";
    private const string ThenState = "Vorn9_2";

    [Required] public ClipPlayer m_anim = null!;

    public void PlayChat() => PausedChat.Play(m_anim, Struck, ThenState);

    public void PlayWeightSound() => SoundManager.Instance.PlayEffect(SoundName.weight);

    public void GoWmAdvance()
    {
        const int Cellar = (int)MissionName.WMP10Room1;
        GameDataManager.SaveOperationData(Watched);
        GameDataManager.SaveOverForChapter(ChapterOver);
        GameDataManager.RoleSwitching = 0;
        GameManager.ClearBag();
        GameDataManager.GetMissionDatas(Cellar);
        GameDataManager.LastMission = Cellar;
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        var endsTheReview = MissionManager.EndsTheReview(MissionName.WMP10Room1);
        GameManager.Instance.StartMission(GameDataManager.LastMission);
        if (!endsTheReview)
        {
            // After a review the title is back, and the next chapter's music is not loaded.
            SoundManager.Instance.PlayBGM(SoundName.P10_P1Bg);
        }
    }
}
