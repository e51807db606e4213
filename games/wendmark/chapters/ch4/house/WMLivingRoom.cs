namespace Wendmark;

/// <summary>
/// The shuttered house's living room. On the first visit an intro plays: Oren slips in by the kitchen window. The balcony
/// door shows open once the balcony has been visited.
/// </summary>
public sealed class WMLivingRoom : MissionBase
{
    private const string IntroShown = "WMWMLivingRoomShowText";
    private const string InsideAt = "S10314";
    private const string Balcony = "WMOpen" + nameof(MissionName.WMBalcony);

    [Required] public AnimBase m_StartAnim = null!;

    [Required] public Image m_balconyDoor = null!;

    public override void Open()
    {
        base.Open();
        SceneIntro.PlayOnce(IntroShown, m_StartAnim, () => Running.StartChat(InsideAt, save: false));

        if (GameDataManager.GetOpreationData(Balcony))
        {
            m_balconyDoor.Alpha = 1;
        }
    }

    /// <summary>After a use of the knife here: 1 after the quilt (the apple and the foot checked), 0 after the apple.</summary>
    public void OnClickDeleteKnife(int use)
    {
        if (use == 1)
        {
            FruitKnife.QuiltUsed();
        }
        else if (use == 0)
        {
            FruitKnife.AppleUsed();
        }
    }
}
