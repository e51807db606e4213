namespace Game02;

/// <summary>A key pressed into a mould: its copy fills in, and stays filled on a later entry.</summary>
public sealed class CopyKeyGetOrItem : GetOrSetItem
{
    private const float FillSeconds = 1.5f;

    /// <summary>The copy, a filled image.</summary>
    [Required] public Image m_keyImage = null!;

    [Required] public Image m_touchImage = null!;

    public override void Init()
    {
        base.Init();
        if (IsDone)
        {
            m_keyImage.FillAmount = 1;
        }
    }

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        m_keyImage.Visiable();
        m_touchImage.RaycastTarget = false;
        Tweens.Sequence().SetTarget(this)
            .Append(m_keyImage.TweenFill(1, FillSeconds))
            .AppendCallback(base.SmoothHandle);
    }
}
