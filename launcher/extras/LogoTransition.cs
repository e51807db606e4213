/*
 * Runs a logo splash made from a template: ShowLogo creates it and fills its fields, then OnStart
 * applies them and starts the routine that fades in, plays the shine, holds and calls back. The
 * splash stays up when that routine ends. RemoveLogo finds the adopted instance, fades its images
 * and destroys its node.
 */
namespace Game;

/// <summary>A logo splash that can be shown over any screen. It stays until it is removed.</summary>
public sealed class LogoTransition : Component
{
    private const string TemplatePath = "LogoTransition/Prefabs/LogoTransition";
    private const float FadeInSeconds = 1;
    private const float HoldSeconds = 0.8f;
    private const float FadeOutSeconds = 0.8f;

    [Required] public CanvasGroup m_CanvasGroup = null!;

    /// <summary>The logo; its node also carries a <see cref="Shine"/>.</summary>
    [Required] public Image m_LogoImage = null!;

    /// <summary>The store's mark.</summary>
    [Required] public Image m_TapTapImage = null!;

    /// <summary>Replaces the template's logo.</summary>
    public Sprite? logoSpr;

    /// <summary>Whether the store's mark is shown.</summary>
    public bool TapTapShow;

    private Action? OnAnimationEnd;

    public static void ShowLogo(Action? onAnimationEnd, Sprite? logo = null, bool storeLogoShown = false)
    {
        var splash = Resources.Load<Template>(TemplatePath)!.Instantiate(null).Require<LogoTransition>();
        // These are set before OnStart runs, because it reads the logo and the mark's switch only
        // once.
        splash.OnAnimationEnd = onAnimationEnd;
        splash.logoSpr = logo;
        splash.TapTapShow = storeLogoShown;
    }

    public static void RemoveLogo()
    {
        if (Hosted<LogoTransition>.Existing is { } splash)
        {
            splash.m_TapTapImage.TweenAlpha(0, FadeOutSeconds);
            // Both fades start together and last 0.8 seconds, so the end of the logo's fade alone
            // destroys the node.
            splash.m_LogoImage.TweenAlpha(0, FadeOutSeconds).OnComplete(splash.Node.Destroy);
        }
    }

    public void CheckResLoad() => RemoveLogo();

    public void DelayStart(float seconds, Action action) => CallAfter(seconds, action);

    public void Test() => ShowLogo(RemoveLogo, storeLogoShown: true);

    protected override void OnStart()
    {
        Hosted<LogoTransition>.Adopt(this);
        m_TapTapImage.Node.SetActive(TapTapShow);
        if (logoSpr != null)
        {
            m_LogoImage.Sprite = logoSpr;
            m_LogoImage.SetNativeSize();
        }

        StartRoutine(Animate());
    }

    private IEnumerator Animate()
    {
        // Each step waits for the one before, so the callback comes after a fade of 1 second, the
        // shine and a hold of 0.8 seconds.
        yield return m_CanvasGroup.TweenAlpha(1, FadeInSeconds);
        yield return m_LogoImage.Node.Require<Shine>().Play();
        yield return Wait.Seconds(HoldSeconds);
        OnAnimationEnd?.Invoke();
    }
}
