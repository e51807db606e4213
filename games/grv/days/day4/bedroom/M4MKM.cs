namespace GRV;

/// <summary>The cool box, with a water pistol frozen inside.</summary>
public sealed class M4MKM : BagPopBase
{
    public const string M5OpenMKMLib = "M5OpenMKMLib";
    public const string M5GetWaterPistol = "M5GetWaterPistol";

    private const int Melting = 33;
    private const float PuddleDelay = 0.5f;

    /// <summary>The pistol takes no taps until the ice has given way to the water.</summary>
    [Required] public Image m_waterPistol = null!, m_iceImage = null!, m_waterImage = null!;

    /// <summary>The room that it stands in.</summary>
    [Required] public M4BedRoom m_bedRoom = null!;

    public override void Open()
    {
        base.Open();

        // The open box cools the room, so the same appliances that gave 33 degrees now give 30.
        if (IsDo(M5GetWaterPistol) || (IsDo(M5OpenMKMLib) && m_bedRoom.getTemperature() == M4BedRoom.Thawing))
        {
            m_iceImage.InVisiable();
            m_waterImage.Visiable();
            m_waterPistol.RaycastTarget = !IsDo(M5GetWaterPistol);
        }
    }

    public void MeltAction()
    {
        if (m_bedRoom.getTemperature() == Melting)
        {
            Tweens.Sequence()
                .SetTarget(this)
                .Append(m_iceImage.TweenAlpha(0, Fades.DefaultSeconds))
                .AppendInterval(PuddleDelay)
                .Append(m_waterImage.TweenAlpha(1, Fades.DefaultSeconds))
                .AppendCallback(() => m_waterPistol.RaycastTarget = true);
        }
    }
}
