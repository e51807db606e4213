namespace Wendmark;

/// <summary>The deep waste container: the grabber goes down, closes on the rubbish and comes up with what lay under it.</summary>
public sealed class WMWasteContainerOperationItem : OperationItem
{
    private const float DownSeconds = 1;
    private const float GripSeconds = 0.16f;
    private const int ClosedClamp = 1;

    [Required] public Image m_clampImage = null!;

    /// <summary>The clamp open, and closed.</summary>
    public Sprite[] m_clampSprite = [];

    [Required] public Image m_wasteImage = null!;

    /// <summary>How far the clamp goes down into the container.</summary>
    public float m_clampDepth = 120;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (RefuseAssignedItem() || RefuseTap(HasItems))
        {
            return;
        }

        var clamp = m_clampImage.Node;
        var top = clamp.AnchoredPosition.Y;
        Running.BlockInput(true);
        m_clampImage.Alpha = 1;
        Tweens.Sequence().SetTarget(this)
            .Append(clamp.TweenAnchoredMoveY(top - m_clampDepth, DownSeconds))
            .AppendCallback(() =>
            {
                m_clampImage.Sprite = m_clampSprite.ElementAtOrDefault(ClosedClamp) ?? m_clampImage.Sprite;
                m_wasteImage.Alpha = 0;
            })
            .AppendInterval(GripSeconds)
            .Append(clamp.TweenAnchoredMoveY(top, DownSeconds))
            .AppendCallback(() =>
            {
                Running.BlockInput(false);
                Succeed();
            });
    }
}
