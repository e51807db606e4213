namespace Game02;

/// <summary>The counter's socket: the cord plugged in, the kettle boils and its steam shows what was written on the mirror.</summary>
public sealed class BoilGetOrSetItem : GetOrSetItem
{
    private const string Cord = "M2PowerLine";
    private const float Seconds = 1;

    /// <summary>The cord, plugged in.</summary>
    [Required] public Image m_lineImage = null!;

    [Required] public Image m_boiledWaterImage = null!;

    public Image? m_boiledWaterImage2;

    [Required] public Image m_steamLeftImage = null!;

    [Required] public Image m_steamRightImage = null!;

    /// <summary>The writing that the steam brings out on the mirror.</summary>
    [Required] public Image m_mirrorWordImage = null!;

    /// <summary>The tap's lever, which waits while the kettle boils.</summary>
    public Image? m_leftTouchButton;

    public override void SmoothHandle()
    {
        m_leftTouchButton?.RaycastTarget = false;
        if (m_ItemDestroy)
        {
            Bag.DeleteItem(Cord);
        }

        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Tweens.Sequence().SetTarget(this)
            .Append(m_lineImage.TweenAlpha(1, Seconds))
            .AppendCallback(() =>
            {
                SoundManager.Instance.PlayEffect(SoundName.boil);
                m_boiledWaterImage.Show();
                m_boiledWaterImage2?.Show();
            })
            .AppendInterval(Seconds)
            .AppendCallback(() => Steam(show: true))
            .AppendInterval(Seconds)
            .Append(m_mirrorWordImage.TweenAlpha(1, Seconds))
            .AppendCallback(() =>
            {
                Steam(show: false);
                base.SmoothHandle();
                m_leftTouchButton?.RaycastTarget = true;
            });
    }

    private void Steam(bool show)
    {
        foreach (var steam in (Image[])[m_steamLeftImage, m_steamRightImage])
        {
            if (show)
            {
                steam.Show();
            }
            else
            {
                steam.Hide();
            }
        }
    }
}
