using System.Collections;

namespace Velmora.Kit;

/// <summary>What becomes of a frame animation's node after the last frame.</summary>
public enum PlayFrameEndType
{
    None,
    Disable,
    Destroy,

    /// <summary>Fades the image out.</summary>
    Show,

    /// <summary>Leaves the last frame showing.</summary>
    ShowLast,
}

/// <summary>Flips an image through sprites. A subclass says in which order.</summary>
public abstract class FramePlayer : Component
{
    private const float FadeSeconds = 1;
    private const float LeastDelay = 0.001f;

    /// <summary>The image to flip; the node's own when unset.</summary>
    public Image? m_MyImage;

    /// <summary>The frames.</summary>
    public Sprite[] m_SpriteList = [];

    /// <summary>What happens at the end.</summary>
    public PlayFrameEndType m_EndType;

    /// <summary>Seconds for each frame.</summary>
    public float m_PlaySpd;

    /// <summary>Plays whenever the node is switched on.</summary>
    public bool m_PlayOnEnable = true;

    /// <summary>Seconds to stay hidden before the first frame.</summary>
    public float m_Delay;

    /// <summary>Runs once a run has shown its last frame, before <see cref="m_EndCall"/>.</summary>
    public EventTrigger? m_EndCallEvent;

    /// <summary>What the code that plays it wants done at the end.</summary>
    public Action? m_EndCall;

    private readonly List<Routine> _running = [];

    protected Image Picture => m_MyImage ??= Node.Require<Image>();

    /// <summary>Starts a run, beside any that is under way.</summary>
    public virtual void Play()
    {
        _running.RemoveAll(routine => routine.IsDone);
        _running.Add(StartRoutine(AnimStart()));
    }

    public void Stop() => _running.ForEach(routine => routine.Stop());

    /// <summary>Stops, and shows the last frame for good.</summary>
    public void ShowLast()
    {
        Stop();
        if (m_SpriteList.Length > 0)
        {
            Picture.Sprite = m_SpriteList[^1];
        }

        Picture.Enabled = true;
    }

    /// <summary>Shows the last frame without stopping a run under way.</summary>
    public void ShowLastImage()
    {
        if (m_SpriteList.Length > 0)
        {
            Picture.Sprite = m_SpriteList[^1];
        }
    }

    public void SetEnabled(bool enabled) => Picture.Enabled = enabled;

    public void End()
    {
        switch (m_EndType)
        {
            case PlayFrameEndType.Disable:
                Node.SetActive(false);
                break;
            case PlayFrameEndType.Destroy:
                Node.Destroy();
                break;
            case PlayFrameEndType.Show:
                FadeTo(0);
                break;
            case PlayFrameEndType.ShowLast:
                ShowLastImage();
                break;
        }

        m_EndCallEvent?.Invoke();
        m_EndCall?.Invoke();
    }

    protected abstract IEnumerable<int> Frames();

    protected virtual void ShowFrame(Sprite frame) => Picture.Sprite = frame;

    protected void FadeTo(float alpha)
    {
        Tweens.Complete(Picture);
        Picture.TweenAlpha(alpha, FadeSeconds);
    }

    protected override void OnEnable()
    {
        if (m_PlayOnEnable)
        {
            Play();
        }
    }

    private IEnumerator AnimStart()
    {
        if (m_Delay > LeastDelay)
        {
            Picture.Enabled = false;
            yield return Wait.Seconds(m_Delay);
            Picture.Enabled = true;
        }

        foreach (var frame in Frames())
        {
            ShowFrame(m_SpriteList[frame]);
            yield return Wait.Seconds(m_PlaySpd);
        }

        End();
    }
}
