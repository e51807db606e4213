namespace kelvaro;

/// <summary>Plays the music, the rain and the effects, while the launcher's sound switch is on.</summary>
public sealed class SoundManager : SoundPlayer<SoundName>
{
    public static SoundManager Instance => Hosted<SoundManager>.On(() => GameManager.Instance.Node);

    /// <summary>The rain, a loop of its own under the music of the scenes that have it.</summary>
    public AudioSource m_RainBGM { get; private set; } = null!;

    protected override bool IsSoundOn => GameDataManager.IsOpenSound;

    protected override bool PlaysEffectsApart => true;

    protected override bool KeepsMusic => GameDataManager.Instance.m_IsEndTime;

    public override void Init()
    {
        base.Init();
        m_RainBGM = Node.AddComponent<AudioSource>();
        m_RainBGM.Loop = true;
        m_RainBGM.Clip = Clip(SoundName.bgm_rain);
    }

    public void PlayRain()
    {
        if (IsSoundOn && !m_RainBGM.IsPlaying)
        {
            m_RainBGM.Play();
        }
    }

    public void PauseRain() => m_RainBGM.Pause();

    /// <summary>Rests the music and the rain.</summary>
    public override void PauseBGM()
    {
        base.PauseBGM();
        PauseRain();
    }

    public void PlayEffect(AudioClip? clip) => PlayOverMusic(clip);

    public override void SetPitch(float pitch)
    {
        base.SetPitch(pitch);
        m_RainBGM.Pitch = pitch;
    }

    protected override AudioClip? LoadClip(string name) => AssetBundleManager.LoadClip(name);
}
