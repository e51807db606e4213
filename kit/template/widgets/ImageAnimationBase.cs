namespace Velmora.Kit.Steps;

/// <summary>A frame animation that can be paused and reversed; each frame takes its own size.</summary>
public abstract class ImageAnimationBase : Component
{
    private const int Endless = -1;

    /// <summary>The image that shows the frames; the node's own when unset.</summary>
    public Image? ImageSource;

    /// <summary>Frames a second.</summary>
    public float FPS = 5;

    /// <summary>The frames.</summary>
    public Sprite[] SpriteFrames = [];

    /// <summary>Whether it is running.</summary>
    public bool IsPlaying;

    /// <summary>Whether it runs from the first frame to the last.</summary>
    public bool Foward = true;

    /// <summary>Starts by itself.</summary>
    public bool AutoPlay;

    /// <summary>The number of passes; -1 for ever.</summary>
    public int LoopTime = 1;

    /// <summary>Raised after the last pass.</summary>
    public EventList m_EventTrigger = new();

    private int mCurFrame;
    private float mDelta;
    private int tempLoopTime = 1;
    private Action? m_EndCallBack;

    public int FrameCount => SpriteFrames.Length;

    public void Play()
    {
        ShowFrame(0);
        IsPlaying = true;
        Foward = true;
        mDelta = 0;
        tempLoopTime = LoopTime - 1;
    }

    public void play() => Play();

    public void playByDelayTime(float seconds)
    {
        ShowFrame(0);
        CallAfter(seconds, Play);
    }

    public void PlayReverse()
    {
        IsPlaying = true;
        Foward = false;
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        mCurFrame = 0;
        ShowFrame(0);
        IsPlaying = false;
    }

    public void Rewind()
    {
        Stop();
        Play();
    }

    /// <summary>Shows one frame at its own size, whether or not it plays.</summary>
    public void SetSprite(int index)
    {
        if (index >= 0 && index < FrameCount)
        {
            ShowFrame(index);
        }
    }

    /// <summary>The callback runs once, at the next end.</summary>
    public void setEndCallBack(Action? callback) => m_EndCallBack = callback;

    protected override void OnStart()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || FrameCount == 0)
        {
            return;
        }

        mDelta += Time.Delta;
        if (mDelta > 1 / FPS)
        {
            mDelta = 0;
            Advance();
        }
    }

    private void Advance()
    {
        mCurFrame += Foward ? 1 : -1;
        if (LoopTime == Endless)
        {
            mCurFrame = (mCurFrame + FrameCount) % FrameCount;
        }
        else if (mCurFrame < 0 || mCurFrame >= FrameCount)
        {
            mCurFrame = 0;
            if (tempLoopTime-- <= 0)
            {
                Finish();
                return;
            }
        }

        ShowFrame(mCurFrame);
    }

    private void Finish()
    {
        IsPlaying = false;
        m_EventTrigger.Invoke();
        var callback = m_EndCallBack;
        m_EndCallBack = null;
        callback?.Invoke();
    }

    private void ShowFrame(int index)
    {
        if (index < FrameCount)
        {
            var image = ImageSource ??= Node.Require<Image>();
            image.Sprite = SpriteFrames[index];
            image.SetNativeSize();
        }
    }
}
