namespace TS10;

/// <summary>The lavatory, with a wet paper under its lid.</summary>
public sealed class Panel9_Toilet : PanelBase
{
    private const float RippleSeconds = 0.01f;

    /// <summary>The raised lid. It carries the button, so that it is lifted once.</summary>
    [Required] public Image m_ToiletCoverImage = null!;

    /// <summary>The wet paper.</summary>
    [Required] public Image m_PaperWetImage = null!;

    /// <summary>The running water.</summary>
    [Required] public Image m_WaterImage = null!;

    /// <summary>The paper's icon.</summary>
    [Required] public Sprite m_WetPaperSprite = null!;

    public void Btn_OpenToilet()
    {
        m_ToiletCoverImage.ShowImage(false);
        m_PaperWetImage.ShowImage(true);
    }

    public void Btn_GetWetPaper()
    {
        PickUp(m_PaperWetImage, "WetPaper", m_WetPaperSprite);
        Done("9_1001", step: 0);
        Say("22");
    }

    protected override void OnEnable() => StartRoutine(Ripple());

    private IEnumerator Ripple()
    {
        while (true)
        {
            m_WaterImage.Node.LocalScale *= new Vector2(-1, 1);
            yield return Wait.Seconds(RippleSeconds);
        }
    }
}
