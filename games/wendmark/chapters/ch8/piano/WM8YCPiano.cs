namespace Wendmark;

/// <summary>
/// The wind-up piano by the pool: wound with its key, it plays its tune by itself, each key lighting as it sounds. Its
/// keys cannot be played by hand.
/// </summary>
public sealed class WM8YCPiano : BagPopBase
{
    private const float WindSeconds = 1;
    private const float UnwindSeconds = 6;
    private const float SpringTurn = 720;
    private const float BeforeNote = 0.3f;
    private const float NoteLit = 0.1f;
    private const float AfterTune = 0.3f;
    private const string Played = "S10766";
    private const string ByHand = "1065";

    /// <summary>The tune, as key indices.</summary>
    public int[] m_key = [];

    /// <summary>A highlight for each key.</summary>
    public Image[] m_keyImage = [];

    /// <summary>Shown with key 0.</summary>
    public Image? m_touch1Image;

    /// <summary>A note for each key.</summary>
    public SoundName[] m_keySound = [];

    /// <summary>The spring, which turns while the piano plays.</summary>
    [Required] public Node m_springImage = null!;

    public Sequence? m_seq { get; private set; }

    public bool m_isAutoPlay { get; private set; }

    private Keyboard Keys => field ??= new Keyboard(m_keyImage, m_touch1Image, m_keySound, Running.PlaySound);

    /// <summary>Every key dark.</summary>
    public void InitKey() => Keys.Clear();

    /// <summary>The winding key.</summary>
    public void OnClickKey()
    {
        if (m_isAutoPlay)
        {
            return;
        }

        m_isAutoPlay = true;
        initSequence();
    }

    /// <summary>A key pressed by hand.</summary>
    public void OnClickTouchKey(int key) => ShowTop(ByHand);

    /// <summary>A key let go.</summary>
    public void OnClickUpKey()
    {
        if (!m_isAutoPlay)
        {
            InitKey();
        }
    }

    public override void Close()
    {
        m_seq?.Kill();
        m_isAutoPlay = false;
        InitKey();
        Tweens.Complete(m_springImage);
        m_springImage.Rotation = 0;
        base.Close();
    }

    private void initSequence()
    {
        m_seq?.Kill();
        var seq = Tweens.Sequence().SetTarget(this)
            .Append(m_springImage.TweenRotate(SpringTurn, WindSeconds, RotateMode.Added))
            .AppendCallback(() => m_springImage.TweenRotate(-SpringTurn, UnwindSeconds, RotateMode.Added));
        ShowTouchKey(seq);
        m_seq = seq.AppendInterval(AfterTune).AppendCallback(() =>
        {
            InitKey();
            m_isAutoPlay = false;
            Running.StartChat(Played, save: false);
        });
    }

    // The tune, key by key: each lit and heard a moment, then all dark again.
    private void ShowTouchKey(Sequence seq)
    {
        foreach (var key in m_key)
        {
            seq.AppendInterval(BeforeNote)
                .AppendCallback(() => Keys.Sound(key))
                .AppendInterval(NoteLit)
                .AppendCallback(InitKey);
        }
    }
}
