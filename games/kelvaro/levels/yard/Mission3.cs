namespace kelvaro;

/// <summary>The side yard by the woodshed, through the moon gate.</summary>
public sealed class Mission3 : MissionBase
{
    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(m_ChapterIndex <= 3 ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
    }
}
