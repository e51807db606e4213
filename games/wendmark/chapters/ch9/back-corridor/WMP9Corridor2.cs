namespace Wendmark;

/// <summary>The back corridor: the iron door with its two square grooves, and beyond it, once open, the stair down.</summary>
public sealed class WMP9Corridor2 : MissionBase
{
    private const float FadeSeconds = 1.5f;

    /// <summary>The close-up that plays the end of the chapter.</summary>
    [Required] public BagPopBase m_overPop = null!;

    /// <summary>The open door: down the stair, and the chapter's end.</summary>
    public void InDoor() => UIRoot.Instance.ShowBlackEx(FadeSeconds, () =>
    {
        UIRoot.Instance.HideUi();
        m_overPop.Open();
        SoundManager.Instance.PlayBGM(SoundName.P9_overBg);
        UIRoot.Instance.HideBlackEx(FadeSeconds);
    });
}
