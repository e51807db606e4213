namespace Wendmark;

/// <summary>The far light seen close, swinging as it does from the promenade.</summary>
public sealed class WMPromenadeLight : BagPopBase
{
    [Required] public Image m_farLightImage = null!;

    private Sequence? _swing;

    public override void Open()
    {
        base.Open();
        _swing ??= FarLightSwing.Start(m_farLightImage, previous: null);
    }
}
