namespace Wendmark;

/// <summary>The lakeside promenade at night, where the far light swings on its mast out on the water.</summary>
public sealed class WMThePromenade1 : MissionBase
{
    [Required] public Image m_farLightImage = null!;

    public Sequence? seq;

    public override void Init(MissionName name)
    {
        base.Init(name);
        seq = FarLightSwing.Start(m_farLightImage, seq);
    }
}
