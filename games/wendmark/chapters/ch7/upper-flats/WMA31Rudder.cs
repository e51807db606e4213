namespace Wendmark;

/// <summary>The valve wheel behind the shutter: on opening it spins, and its hub's arrow stops four times.</summary>
public sealed class WMA31Rudder : BagPopBase
{
    private const string Spin = "WMA3C1RudderAnim";

    [Required] public ClipPlayer m_anim = null!;

    public override void Open()
    {
        base.Open();
        m_anim.Play(Spin);
    }
}
