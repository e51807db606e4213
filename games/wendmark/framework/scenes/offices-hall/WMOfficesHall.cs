namespace Wendmark;

/// <summary>
/// The offices' ground-floor hall, where chapter 5 begins. Until its intro has played to the end, every opening plays it:
/// Oren comes through the revolving door with his torch.
/// </summary>
public sealed class WMOfficesHall : MissionBase
{
    private const string IntroShown = "WMOfficesHallShowText";
    private const string Arrived = "S10321";

    [Required] public AnimBase m_StartAnim = null!;

    public override void Open()
    {
        base.Open();
        SceneIntro.PlayOnce(IntroShown, m_StartAnim, () => Running.StartChat(Arrived, save: false));
    }
}
