namespace Velmora.Kit.Steps;

// The black cover over everything, which also serves to block input.
public abstract partial class TemplateRoot
{
    private const float SpinSeconds = 2;
    private const float LoadingFadeSeconds = 2;
    private const float BlackFadeSeconds = 0.5f;
    private const float SeeThrough = 0.4f;

    /// <summary>The cover.</summary>
    [Required] public Image m_LoadingBg = null!;

    /// <summary>Spins on the cover while a room loads.</summary>
    [Required] public Image m_LoadingSign = null!;

    // Holders of their own, which a fade or BlockInput(false) never lets go.
    private readonly HashSet<object> _holders = [];
    private bool _blocked;

    /// <summary>How long the cover takes to darken to black; it clears in half a second.</summary>
    protected virtual float BlackInSeconds => BlackFadeSeconds;

    /// <summary>How long the loading cover takes to clear as a room shows.</summary>
    protected virtual float LoadingOutSeconds => LoadingFadeSeconds;

    /// <summary>Holds all taps back during an animation, or lets them through again.</summary>
    public void BlockInput(bool blocked)
    {
        _blocked = blocked;
        CatchTaps();
    }

    /// <summary>
    /// Holds taps back for this holder until it lets go, whatever fades or other blocks do meanwhile, so that a fade
    /// ending under a long animation does not let taps into it.
    /// </summary>
    public void HoldInput(object holder, bool held)
    {
        if (held)
        {
            _holders.Add(holder);
        }
        else
        {
            _holders.Remove(holder);
        }

        CatchTaps();
    }

    private void CatchTaps() => m_LoadingBg.RaycastTarget = _blocked || _holders.Count > 0;

    public void ShowLoading() => Spin(behind: 1);

    public void ShowTransLoading() => Spin(behind: SeeThrough);

    public void CloseLoading(bool fade)
    {
        Tweens.Kill(m_LoadingSign.Node);
        m_LoadingSign.Enabled = false;
        BlockInput(false);
        Cover(m_LoadingBg.Alpha, 0, fade ? LoadingOutSeconds : 0, null);
    }

    public void ShowBlack(bool rightNow, Action? finished = null)
    {
        BlockInput(true);
        Cover(0, 1, rightNow ? 0 : BlackInSeconds, finished);
    }

    public void HideBlack(bool rightNow, Action? finished = null)
    {
        BlockInput(false);
        Cover(1, 0, rightNow ? 0 : BlackFadeSeconds, finished);
    }

    /// <summary>Holds input and darkens from the cover's present shade to black over the time given; 0 is at once.</summary>
    public void ShowBlackEx(float seconds, Action? finished = null)
    {
        BlockInput(true);
        Cover(m_LoadingBg.Alpha, 1, Math.Max(seconds, 0), finished, linear: true);
    }

    /// <summary>Clears the cover from black over the time given, and lets input through once it is clear.</summary>
    public void HideBlackEx(float seconds, Action? finished = null) =>
        Cover(1, 0, Math.Max(seconds, 0), () =>
        {
            BlockInput(false);
            finished?.Invoke();
        }, linear: true);

    private void InitCover()
    {
        m_LoadingBg.Node.Size = m_FullScreenSize;
        CloseLoading(fade: false);
    }

    private void Spin(float behind)
    {
        BlockInput(true);
        Cover(behind, behind, 0, null);
        m_LoadingSign.Enabled = true;
        m_LoadingSign.Node.TweenRotate(-360, SpinSeconds, RotateMode.Added).SetEase(Ease.Linear);
    }

    private void Cover(float from, float to, float seconds, Action? finished, bool linear = false)
    {
        Tweens.Kill(m_LoadingBg);
        m_LoadingBg.Color = Color.Black.WithAlpha(seconds > 0 ? from : to);
        if (seconds > 0)
        {
            var fade = m_LoadingBg.TweenAlpha(to, seconds).OnComplete(finished);
            if (linear)
            {
                fade.SetEase(Ease.Linear);
            }
        }
        else
        {
            finished?.Invoke();
        }
    }
}
