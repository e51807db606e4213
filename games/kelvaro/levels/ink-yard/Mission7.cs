namespace kelvaro;

/// <summary>The front yard of the painted world: drifting ink in place of rain, and the music of the dream.</summary>
public sealed class Mission7 : MissionBase
{
    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(SoundName.bgm_dreamscene);
        SoundManager.Instance.PauseRain();
    }
}
