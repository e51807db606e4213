namespace GRV;

/// <summary>A television. Each press shows the next picture, and its lamps blink the same sequence.</summary>
public sealed class M6TvPanel : MPanelBase
{
    private const float BlinkSeconds = 0.4f;

    private static readonly IReadOnlyList<(int Dot, int Times)> Signal = [(1, 2), (3, 1), (0, 1), (2, 1), (0, 1)];

    /// <summary>The four lamps.</summary>
    public Image[] m_DotImages = [];

    /// <summary>The screen.</summary>
    [Required] public Image m_TvImage = null!;

    /// <summary>The pictures.</summary>
    public Sprite[] m_TvSprs = [];

    private int index = 1;

    public void Btn_ClickTv()
    {
        SoundManager.PlayClick();
        m_TvImage.Sprite = m_TvSprs[index];
        index = (index + 1) % m_TvSprs.Length;
        BlinkFrom(0);
    }

    private void BlinkFrom(int step)
    {
        var (dot, times) = Signal[step];
        var isLast = step == Signal.Count - 1;
        CanTouch = isLast;
        m_DotImages[dot].RunBlink(BlinkSeconds * times, times, isLast ? null : () => BlinkFrom(step + 1));
    }
}
