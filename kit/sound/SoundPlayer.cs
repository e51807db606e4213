namespace Velmora.Kit;

/// <summary>Plays music and effects named by an enumeration, while the player's sound switch is on.</summary>
public abstract class SoundPlayer<TName> : Component
    where TName : struct, Enum
{
    private readonly Dictionary<TName, AudioClip?> m_ACDic = [];

    /// <summary>Plays the music, and the effects over it.</summary>
    public AudioSource m_ASBGM { get; private set; } = null!;

    public AudioSource m_ASEffect { get; private set; } = null!;

    protected abstract bool IsSoundOn { get; }

    /// <summary>Whether an effect has a source of its own and stops the one before; otherwise effects play over the music.</summary>
    protected virtual bool EffectCutsTheLast => false;

    /// <summary>Whether effects sound on their own source, over the music and on while it rests.</summary>
    protected virtual bool PlaysEffectsApart => false;

    /// <summary>While true, a change of music is refused: a scene that owns the music keeps it.</summary>
    protected virtual bool KeepsMusic => false;

    public virtual void Init()
    {
        m_ASBGM = Node.AddComponent<AudioSource>();
        m_ASBGM.Loop = true;
        m_ASEffect = Node.AddComponent<AudioSource>();
    }

    /// <summary>
    /// Switches the music, unless it is playing already. With the sound off it waits for <see cref="PlayBGM()"/>.
    /// </summary>
    public void PlayBGM(TName name, bool isLoop = true)
    {
        if (KeepsMusic)
        {
            return;
        }

        var clip = Clip(name);
        var wasPlaying = m_ASBGM.IsPlaying;
        if (wasPlaying && m_ASBGM.Clip == clip)
        {
            return;
        }

        m_ASBGM.Clip = clip;
        m_ASBGM.Loop = isLoop;
        if (wasPlaying || IsSoundOn)
        {
            m_ASBGM.Play();
        }
    }

    /// <summary>Lets the current music go on, and an effect on a source of its own.</summary>
    public void PlayBGM()
    {
        if (IsSoundOn && !m_ASBGM.IsPlaying)
        {
            m_ASBGM.Play();
        }

        if (IsSoundOn && EffectCutsTheLast && m_ASEffect.Clip != null && !m_ASEffect.IsPlaying)
        {
            m_ASEffect.Play();
        }
    }

    public virtual void PauseBGM() => m_ASBGM.Pause();

    /// <summary>Lets the music go on or rest, after the sound switch has been flipped.</summary>
    public void FollowSwitch()
    {
        if (IsSoundOn)
        {
            PlayBGM();
        }
        else
        {
            PauseBGM();
        }
    }

    public void PlayEffect(TName name)
    {
        if (!IsSoundOn || Clip(name) is not { } clip)
        {
            return;
        }

        if (EffectCutsTheLast)
        {
            m_ASEffect.Stop();
            m_ASEffect.Clip = clip;
            m_ASEffect.Play();
        }
        else
        {
            (PlaysEffectsApart ? m_ASEffect : m_ASBGM).PlayOneShot(clip);
        }
    }

    /// <summary>Plays on the effects' own source, which goes on while the music is paused.</summary>
    public void PlayOverMusic(AudioClip? clip)
    {
        if (IsSoundOn)
        {
            m_ASEffect.PlayOneShot(clip);
        }
    }

    /// <summary>Makes both sources follow a changed time scale.</summary>
    public virtual void SetPitch(float pitch)
    {
        m_ASBGM.Pitch = pitch;
        m_ASEffect.Pitch = pitch;
    }

    protected abstract AudioClip? LoadClip(string name);

    protected AudioClip? Clip(TName name)
    {
        if (!m_ACDic.TryGetValue(name, out var clip))
        {
            clip = LoadClip(name.ToString());
            m_ACDic[name] = clip;
        }

        return clip;
    }
}
