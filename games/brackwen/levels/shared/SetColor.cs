namespace Scrpts.Game01;

/// <summary>Two halves of a yin-yang that lie over each other: each takes a tap only where it is drawn.</summary>
public sealed class SetColor : Component
{
    private const float DrawnAlpha = 0.1f;

    [Required] public Image yin = null!;

    [Required] public Image yang = null!;

    protected override void OnStart() => (yin.AlphaHitThreshold, yang.AlphaHitThreshold) = (DrawnAlpha, DrawnAlpha);
}
