namespace Wendmark;

/// <summary>The security tape on the passage's monitor: while it runs the HUD is away and its own music
/// plays; the passage's music comes back after it.</summary>
public sealed class VornLevel5AnimEpisode : BagPopBase
{
    public override void Open()
    {
        base.Open();
        UIRoot.Instance.HideUi();
        SoundManager.Instance.PlayBGM(SoundName.p5_p1AnimBg);
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Instance.ShowUi();
        SoundManager.Instance.PlayBGM(SoundName.p5_P1Bg);
    }
}
