namespace Wendmark;

/// <summary>The master's games room: the slot machine, the desk, and a radio whose knob stops and starts the music.</summary>
public sealed class WMPMasterRoom1 : MissionBase
{
    public void playSound() => SoundManager.Instance.PlayBGM();

    public void PlauseSound() => SoundManager.Instance.PauseBGM();
}
