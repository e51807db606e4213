namespace TS10;

/// <summary>The suitcase, which unzips itself and gives up a card.</summary>
public sealed class ME1SuitCase : MissionExtendsBase
{
    private const float LegSeconds = 0.5f;

    /// <summary>The lid.</summary>
    [Required] public Image m_CloseImage = null!;

    /// <summary>The zip's slider.</summary>
    [Required] public Image m_ZipperImage = null!;

    /// <summary>The card.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>The card's icon.</summary>
    [Required] public Sprite m_CardSprite = null!;

    /// <summary>Runs the zip up the left side, over the top and down the right, then flips the lid.</summary>
    public void Btn_OpenPWGo()
    {
        m_CloseImage.RaycastTarget = false;
        Owner<Mission1>().m_SuitCaseOpenImage.ShowImage();
        var zip = m_ZipperImage.Node;
        Tweens.Sequence()
            .Append(zip.TweenLocalMoveY(227, LegSeconds))
            .Append(zip.TweenLocalMove(new Vector2(-189, 264), LegSeconds))
            .Join(zip.TweenRotate(-90, LegSeconds))
            .Append(zip.TweenLocalMoveX(189, LegSeconds))
            .Append(zip.TweenLocalMove(new Vector2(213, 227), LegSeconds))
            .Join(zip.TweenRotate(-180, LegSeconds))
            .Append(zip.TweenLocalMoveY(-244, LegSeconds))
            .Append(m_CloseImage.Node.TweenScale(new Vector2(-1, 1), LegSeconds))
            .AppendCallback(() => m_CardImage.RaycastTarget = true)
            .SetTarget(this);
    }

    public void Btn_GetCard()
    {
        PickUp(m_CardImage, "Card", m_CardSprite);
        Say("11");
        Done("1_1007", step: 3);
    }
}
