namespace Game02;

/// <summary>
/// Level 11's piano: five keys played in the order of the sheet on its stand open it, and the silencer inside rises. A
/// wrong note anywhere in five shows the keys held down for a moment, and a new attempt begins.
/// </summary>
public sealed class PianoPop : BagPopBase
{
    private const string OnOpening = "21100";
    private const string RightTune = "271";
    private const string SilencerFree = "PCM11GetSilence";
    private const int Notes = 5;
    private const float HeldSeconds = 1.2f;
    private const float DarkSeconds = 0.5f;
    private const float RiseSeconds = 1;

    /// <summary>Each key's note; none where a key is silent.</summary>
    private static readonly SoundName?[] KeySounds =
    [
        SoundName.Piano3, SoundName.Piano5, SoundName.Piano7, SoundName.Piano2High, SoundName.Piano2High, SoundName.Piano5High,
        SoundName.Piano2High, null, null, null, SoundName.Piano2, SoundName.Piano4, SoundName.Piano6, SoundName.Piano1High,
        SoundName.Piano1High, SoundName.Piano4High, SoundName.Piano7High, SoundName.Piano1High,
    ];

    /// <summary>The opened piano's dark inside.</summary>
    [Required] public Image DarkBox = null!;

    [Required] public Image Silencer = null!;

    /// <summary>Takes the silencer once it has risen.</summary>
    [Required] public Image GetSilenceBut = null!;

    /// <summary>The piano in the room.</summary>
    [Required] public Image m_PianoBut = null!;

    /// <summary>The keys held down, after a wrong attempt.</summary>
    public Image[] m_KeyDownImage = [];

    public Image[] m_PianoKey = [];

    /// <summary>Lies over the keys while they are held down.</summary>
    [Required] public Image StopTouchBut = null!;

    /// <summary>The silencer's rise.</summary>
    public AnimationInfo[] m_MyAnimation = [];

    /// <summary>The keys to play, in order.</summary>
    public int[] m_Key = new int[Notes];

    private int IClickRithtTimes;
    private int IClickTimes;

    public override void Btn_Open()
    {
        Running.ShowTop(OnOpening);
        base.Btn_Open();
    }

    public void IClickPianoKey(int key)
    {
        if (KeySounds.ElementAtOrDefault(key) is { } note)
        {
            Running.PlaySound(note.ToString());
        }

        if (IClickTimes >= Notes)
        {
            return;
        }

        if (key == m_Key.ElementAtOrDefault(IClickTimes))
        {
            IClickRithtTimes++;
        }

        IClickTimes++;
        if (IClickTimes < Notes)
        {
            return;
        }

        if (IClickRithtTimes < Notes)
        {
            HoldKeysDown();
        }
        else if (!Running.StartChat(RightTune, save: true, RightOrder))
        {
            // Heard before: after a quit between the tune and the silencer, the silencer rises at once.
            RightOrder();
        }
    }

    public void RightOrder()
    {
        Running.Frame.ClosePop();
        m_PianoBut.RaycastTarget = false;
        DarkBox.Show();
        CallAfter(DarkSeconds, SilencerMove);
        Node.SetActive(false);
    }

    public void SilencerMove()
    {
        Silencer.Show();
        AnimationInfo.InsertAll(m_MyAnimation, RotateMode.Added, _ => { }).SetTarget(this).PlayForward();
        CallAfter(RiseSeconds, CanGetSilence);
    }

    public void CanGetSilence()
    {
        GetSilenceBut.RaycastTarget = true;
        Running.Progress.SaveOperationData(SilencerFree);
    }

    public void HideImage()
    {
        Array.ForEach(m_KeyDownImage, key => key.Node.SetActive(false));
        Array.ForEach(m_PianoKey, key => key.RaycastTarget = true);
        StopTouchBut.RaycastTarget = false;
    }

    private void HoldKeysDown()
    {
        (IClickTimes, IClickRithtTimes) = (0, 0);
        Array.ForEach(m_KeyDownImage, key => key.Node.SetActive(true));
        StopTouchBut.RaycastTarget = true;
        Array.ForEach(m_PianoKey, key => key.RaycastTarget = false);
        CallAfter(HeldSeconds, HideImage);
    }
}
