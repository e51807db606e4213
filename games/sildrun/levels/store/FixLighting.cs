namespace Game02;

/// <summary>
/// The dark over the store: its lamp swells for 2.5 s and dies in 0.8 s, over and over, until the switch panel is mended.
/// A tap in the dark says where the panel is.
/// </summary>
public sealed class FixLighting : PopBase
{
    private const float SwellSeconds = 2.5f;
    private const float DieSeconds = 0.8f;
    private const float DarkSeconds = 1.5f;
    private const float LitShade = 0.76f;
    private const string Flickering = "220";
    private const string InTheDark = "273";
    private const string Missing = "The store's lamp or its dark is missing.";

    /// <summary>The lamp's glow.</summary>
    [Required] public Image Lighting = null!;

    /// <summary>The dark.</summary>
    [Required] public Image m_BG = null!;

    protected override void OnCreate()
    {
        ShowImage();
        Window_Chat.ChargeStartChat(Flickering, save: true);
    }

    public void ShowImage()
    {
        Fades.To(Lighting, 1, Missing, SwellSeconds);
        Fades.To(m_BG, LitShade, Missing, SwellSeconds);
        CallAfter(SwellSeconds, HideShow);
    }

    public void HideShow()
    {
        Fades.To(Lighting, 0, Missing, DieSeconds);
        Fades.To(m_BG, 1, Missing, DieSeconds);
        CallAfter(DarkSeconds, ShowImage);
    }

    /// <summary>Stops the flicker where it stands.</summary>
    public void CancelInvokeFunction() => CancelCalls();

    public void NeedFixedLight() => Window_Chat.ChargeStartChat(InTheDark, save: false);
}
