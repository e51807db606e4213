namespace Velmora.Kit.Steps;

/// <summary>Lets taps through the clear parts of its image.</summary>
public abstract class IrregularButtonBase : Component
{
    private const float LeastAlpha = 0.1f;

    protected override void OnStart() => Node.Require<Image>().AlphaHitThreshold = LeastAlpha;
}
