namespace Wendmark;

/// <summary>The mansion's back door after midnight; the latch that Oren wedged by day gives, and the letterbox holds a reel.</summary>
public sealed class WMNightMansionDoor : MissionBase
{
    private const string IntroShown = "WMNightMansionDoorShowText";
    private const string Inside = "S10769";

    /// <summary>The walk round the dark house to the back door, played once.</summary>
    [Required] public AnimBase m_StartAnim = null!;

    public override void Open()
    {
        base.Open();
        SceneIntro.PlayOnce(IntroShown, m_StartAnim, () => Running.StartChat(Inside, save: true));
    }
}
