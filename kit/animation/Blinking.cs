/*
 * StartBlink notes the current alpha and starts a routine that toggles the graphic between faint
 * and opaque, then Stop puts the alpha back and calls OnEndAction. A start asked for before
 * OnStart is only remembered in isRun, and OnStart launches it. The routine runs on
 * DelayCallAction, not on this component, so OnDestroy has to stop it.
 */
namespace Velmora.Kit;

/// <summary>Makes its node's image, or else its text, blink. It goes on while the node is switched off.</summary>
public abstract class Blinking : Component
{
    private const float Faint = 0.001f;

    /// <summary>Seconds for all the blinks.</summary>
    public float duration = 1;

    /// <summary>How many there are.</summary>
    public int blinks = 1;

    private Routine? _running;
    private float start_a;
    private bool isStart;
    private bool isRun;

    public Action? OnEndAction { get; set; }

    private Graphic image => GetComponent<Image>() ?? (Graphic)Node.Require<Text>();

    public void StartBlink(float seconds, int count, Action? onEnd)
    {
        duration = seconds;
        blinks = count;
        StartBlink(onEnd);
    }

    public void StartBlink(Action? onEnd)
    {
        // Must come before the alpha is read, or a restart in mid-blink would take the faint value
        // for the original.
        Restore();
        isRun = true;
        OnEndAction = onEnd;
        start_a = image.Alpha;
        if (isStart)
        {
            Run();
        }
    }

    public void Stop()
    {
        Restore();
        OnEndAction?.Invoke();
    }

    protected override void OnStart()
    {
        isStart = true;
        if (isRun)
        {
            Run();
        }
    }

    protected override void OnDestroy() => _running?.Stop();

    private void Run() => _running = DelayCallAction.Instance.StartRoutine(Toggling());

    private IEnumerator Toggling()
    {
        // Each blink is two toggles: 3 blinks in 1.5 seconds make 6 toggles, 0.25 seconds apart.
        var toggles = 2 * blinks;
        for (var toggle = 0; toggle < toggles; toggle++)
        {
            image.Alpha = image.Alpha > Faint ? Faint : 1;
            yield return Wait.Seconds(duration / toggles);
        }

        Stop();
    }

    private void Restore()
    {
        _running?.Stop();
        if (isRun)
        {
            image.Alpha = start_a;
        }

        isRun = false;
    }
}
