namespace kelvaro;

/// <summary>The painted book, opened from the bag: a tap on a page turns it over, in two quick frames.</summary>
public sealed class M10Book : BagPopBase
{
    private const float FrameSeconds = 0.1f;

    /// <summary>For each page, its picture lying on the left, lying on the right, and its two turning frames.</summary>
    public Image[] m_LeftBookImages = [], m_RightBookImages = [], m_LeftScroolImages = [], m_RightScroolImages = [];

    /// <summary>The page turn under way.</summary>
    public Sequence? m_Tweener { get; private set; }

    /// <summary>Page p, lying on the left, turns back over to the right.</summary>
    public void Btn_LeftPage(int page) =>
        Turn(m_LeftBookImages[page], m_LeftScroolImages[page], m_RightScroolImages[page], m_RightBookImages[page]);

    /// <summary>Page p, lying on the right, turns over to the left.</summary>
    public void Btn_RightPage(int page) =>
        Turn(m_RightBookImages[page], m_RightScroolImages[page], m_LeftScroolImages[page], m_LeftBookImages[page]);

    private void Turn(Image from, Image first, Image second, Image to)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_book);
        from.RaycastTarget = false;
        m_Tweener?.Complete(Callbacks.All);
        m_Tweener = Tweens.Sequence()
            .AppendCallback(() =>
            {
                from.Color = from.Color.WithAlpha(0);
                first.Color = first.Color.WithAlpha(1);
            })
            .AppendInterval(FrameSeconds)
            .AppendCallback(() =>
            {
                first.Color = first.Color.WithAlpha(0);
                second.Color = second.Color.WithAlpha(1);
            })
            .AppendInterval(FrameSeconds)
            .AppendCallback(() =>
            {
                second.Color = second.Color.WithAlpha(0);
                to.Color = to.Color.WithAlpha(1);
                to.RaycastTarget = true;
            });
    }
}
