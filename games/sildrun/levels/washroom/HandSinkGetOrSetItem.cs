namespace Game02;

/// <summary>
/// The sink's tap. Before the pipes are joined the lever turns and nothing comes; before the sensor is pressed it waits;
/// then, with the empty kettle held, the water runs and fills it.
/// </summary>
public sealed class HandSinkGetOrSetItem : GetOrSetItem
{
    private const string PipesJoined = "PCM2UserWaterPipelineLock";
    private const string SensorPressed = "PCM2TouchHandSinkButton";
    private const float LeverTurn = 90;
    private const float Seconds = 1;

    /// <summary>The running water, filled from the top.</summary>
    [Required] public Image m_hs_waterImage = null!;

    /// <summary>The kettle under the tap.</summary>
    [Required] public Image m_hs_electricKettleImage = null!;

    /// <summary>The tap's lever.</summary>
    [Required] public Image m_hs_switchImage = null!;

    /// <summary>The water in the kettle.</summary>
    [Required] public Image m_hs_fullWaterImage = null!;

    /// <summary>The sensor button beside it, which waits while the water runs.</summary>
    public Image? m_leftTouchButton;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!GameDataManager.GetOpreationData(PipesJoined))
        {
            SoundManager.Instance.PlayEffect(SoundName.rotateSwitch);
            m_hs_switchImage.Node.TweenRotate(LeverTurn, Seconds).OnComplete(() =>
            {
                m_hs_switchImage.Node.Rotation = 0;
                ShowTop("2200");
            });
        }
        else if (GameDataManager.GetOpreationData(SensorPressed))
        {
            base.OnPointerClick(pointer);
        }
        else
        {
            ShowTop("2205");
        }
    }

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        m_leftTouchButton?.RaycastTarget = false;
        m_hs_electricKettleImage.Show();
        SoundManager.Instance.PlayEffect(SoundName.rotateSwitch);
        var lever = m_hs_switchImage.Node;
        Tweens.Sequence().SetTarget(this)
            .Append(lever.TweenRotate(LeverTurn, Seconds))
            .AppendCallback(() => SoundManager.Instance.PlayEffect(SoundName.pourWater))
            .Append(m_hs_waterImage.TweenFill(1, Seconds))
            .Append(m_hs_fullWaterImage.TweenAlpha(1, Seconds))
            .AppendCallback(() =>
            {
                m_hs_waterImage.FillAmount = 0;
                base.SmoothHandle();
                m_leftTouchButton?.RaycastTarget = true;
                lever.Rotation = 0;
            });
    }
}
