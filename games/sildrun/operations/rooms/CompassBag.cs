namespace Game02;

/// <summary>An item's pop-up holding a compass, whose needle swings back and forth for as long as it is open.</summary>
public sealed class CompassBag : BagPopBase
{
    private const float SwingDegrees = -30;
    private const float SwingSeconds = 0.3f;

    [Required] public Image m_compassImage = null!;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_BagItemName = parameters.FirstOrDefault(m_BagItemName);
        Array.ForEach(m_Operations, operation => operation.Init());
        Tweens.Sequence().SetTarget(this)
            .Append(m_compassImage.Node.TweenRotate(SwingDegrees, SwingSeconds))
            .Append(m_compassImage.Node.TweenRotate(0, SwingSeconds))
            .SetLoops(-1);
    }
}
