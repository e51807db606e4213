namespace Wendmark;

/// <summary>
/// The offices' ground-floor hall, where chapter 5 begins. Until its intro has played to the end, every opening plays it:
/// Oren comes through the revolving door with his torch. One staff card opens both the director's office and the glass
/// door to the passage.
/// </summary>
public sealed class WMOfficesHall : MissionBase
{
    private const string IntroShown = "WMOfficesHallShowText";
    private const string Arrived = "S10321";
    private const string KeyCard = "WM_5OH_KeyCard";
    private static readonly string[] Readers = ["WMUse5OHKeyCard", "WMUse5OHGlassDoor"];

    [Required] public AnimBase m_StartAnim = null!;

    public override void Open()
    {
        base.Open();
        SceneIntro.PlayOnce(IntroShown, m_StartAnim, () => Running.StartChat(Arrived, save: false));
    }

    /// <summary>After either card reader: the card is of no more use once both have opened, in whichever order.</summary>
    public void OnCardRead()
    {
        if (Readers.All(GameDataManager.GetOpreationData))
        {
            Running.Bag.DeleteItem(KeyCard);
        }
    }
}
