namespace kelvaro;

/// <summary>The side yard by the woodshed, through the moon gate.</summary>
public sealed class Mission3 : MissionBase
{
    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(m_ChapterIndex <= 3 ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
    }

    /// <summary>On the ending's tour, the memory of this yard, then the bedroom.</summary>
    public override void ChargeChat()
    {
        if (Data.m_IsEndTime)
        {
            Window_Chat.StartChat("35", save: false, () => GameManager.Instance.GoTo(MissionName.Mission1, save: false));
        }
    }
}
