namespace GRV;

/// <summary>A block of ice with a ticket in it, too small to read until it is zoomed.</summary>
public sealed class M1IcePop : PopBase
{
    private const float Zoom = 9;
    private static readonly Vector2 ZoomedPlace = new(-393.3f, -889.2f);

    /// <summary>What is zoomed.</summary>
    [Required] public Node m_RootBg = null!;

    private bool isBig;

    public void Btn_PassScaleBig()
    {
        isBig = !isBig;
        m_RootBg.TweenScale(isBig ? Zoom : 1, 1);
        m_RootBg.TweenAnchoredMove(isBig ? ZoomedPlace : Vector2.Zero, 1);
        if (isBig)
        {
            SaveDo("BigPassword");
        }
    }
}
