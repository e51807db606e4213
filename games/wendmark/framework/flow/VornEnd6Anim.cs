namespace Wendmark;

/// <summary>The events of chapter 6's end: chapter 7 begins with Mira in the first-floor corridor, beyond the fire.</summary>
public sealed class VornEnd6Anim : Component
{
    private const string ChapterOver = "P6_2over";

    /// <summary>The animation pauses for no paragraph here.</summary>
    public void PlayChat()
    {
    }

    public void PlayDoorSound() => SoundManager.Instance.PlayEffect(SoundName.rock_door);

    public void PlayBottleSound() => SoundManager.Instance.PlayEffect(SoundName.bustin_glass);

    public void GoWmAdvance()
    {
        GameDataManager.SaveOverForChapter(ChapterOver);
        GameManager.ClearBag();
        if (MissionManager.EndsTheReview(MissionName.WMApartment2Corridor))
        {
            // A review of this chapter ends here: chapter 7's preset would leave a run of that chapter's review behind.
            MissionManager.Instance.OpenMission(MissionName.WMApartment2Corridor);
            return;
        }

        GameDataManager.SaveChater7AllOperationData();
        MissionManager.Instance.OpenMission(MissionName.WMApartment2Corridor);
        SoundManager.Instance.PlayBGM(SoundName.P7_P1Bg);
    }
}
