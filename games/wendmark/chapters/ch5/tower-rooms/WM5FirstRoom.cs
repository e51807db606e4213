namespace Wendmark;

/// <summary>A first room of the tower suites, whose wall switch flashes once and dies.</summary>
public abstract class WM5FirstRoom : MissionBase
{
    private const float FlashSeconds = 0.5f;
    private const string Dead = "632";

    /// <summary>The switch's lit look.</summary>
    [Required] public Image m_swtichImage = null!;

    /// <summary>The wall switch: input waits while it flashes, then the top bar says it is dead.</summary>
    public void TouchSwitch()
    {
        Running.BlockInput(true);
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() =>
            {
                Running.PlaySound(nameof(SoundName.light_up));
                m_swtichImage.Visiable();
            })
            .AppendInterval(FlashSeconds)
            .AppendCallback(() =>
            {
                m_swtichImage.InVisiable();
                Running.BlockInput(false);
                ShowTip(Dead);
            });
    }
}
