namespace Velmora.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip;

    public bool Loop;

    public bool Mute;

    public float Volume = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch = 1;

    public bool PlayOnEnable;

    private Voice? _main;

    /// <summary>Whether the clip plays; one-shots do not count.</summary>
    public bool IsPlaying => _main is { IsOver: false, IsPaused: false };

    public bool IsPaused => _main is { IsOver: false, IsPaused: true };

    private AudioMixer Mixer => World.State<AudioMixer>();

    /// <summary>Plays the clip from its start, or goes on with it if it was paused.</summary>
    public void Play()
    {
        if (IsPaused && _main?.Clip == Clip)
        {
            Resume();
            return;
        }

        Mixer.Change(this, voice => voice.IsOver |= voice == _main);
        _main = Begin(Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    public void Pause() => Mixer.Change(this, voice => voice.IsPaused = true);

    public void Resume() => Mixer.Change(this, voice => voice.IsPaused = false);

    public void Stop() => Mixer.Change(this, voice => voice.IsOver = true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private Voice? Begin(AudioClip? clip, float gain, bool isOneShot) =>
        clip != null && IsActiveAndEnabled ? Mixer.Add(new Voice(this, clip, gain, isOneShot)) : null;
}
