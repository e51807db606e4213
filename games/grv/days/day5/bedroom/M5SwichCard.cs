namespace GRV;

/// <summary>A card that slides between two places.</summary>
public sealed class M5SwichCard : Component
{
    private const float SlideSeconds = 0.3f;

    /// <summary>Its anchored x when slid out, and when slid back.</summary>
    public float x1 = 19, x2 = -7;

    /// <summary>The card.</summary>
    [Required] public Image m_Img = null!;

    private bool isMove;

    public void Btn_Swich()
    {
        isMove = !isMove;
        m_Img.Node.TweenAnchoredMoveX(isMove ? x1 : x2, SlideSeconds);
    }
}
