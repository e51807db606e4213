namespace Velmora.Engine;

/// <summary>Mixes all that a world plays into one mono stream. Where nobody listens, sounds run out with the steps.</summary>
public sealed class AudioMixer : IStepSystem
{
    public const int SampleRate = 32000;

    private readonly WorldClock _clock = World.Current.Clock;
    private readonly List<Voice> _voices = [];
    private volatile bool _hasListener;

    public StepPhase Phase => StepPhase.LateUpdate;

    /// <summary>The level of everything.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The clips that can be heard now.</summary>
    public IReadOnlyList<AudioClip> Playing =>
        Voices(voice => !voice.IsPaused && !IsHushed(voice) && voice.Source is { Mute: false, Volume: > 0 })
            .ConvertAll(voice => voice.Clip);

    /// <summary>How many <see cref="Hush"/> components are enabled.</summary>
    internal int Hushes { get; set; }

    /// <summary>
    /// Fills the buffer with the next samples, from any thread. From the
    /// first call on, the reader sets the pace.
    /// </summary>
    public void Read(Span<float> output)
    {
        _hasListener = true;
        output.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices)
            {
                if (!IsHushed(voice))
                {
                    voice.MixInto(output);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample * Volume, -1, 1);
        }
    }

    public void Step()
    {
        lock (_voices)
        {
            for (var i = 0; i < _voices.Count && !_hasListener; i++)
            {
                _voices[i].Skip(IsHushed(_voices[i]) ? 0 : _clock.UnscaledDelta * SampleRate);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    internal Voice Add(Voice voice)
    {
        lock (_voices)
        {
            _voices.Add(voice);
            return voice;
        }
    }

    internal void Change(AudioSource source, Action<Voice> change)
    {
        lock (_voices)
        {
            Voices(voice => voice.Source == source).ForEach(change);
        }
    }

    private bool IsHushed(Voice voice) => Hushes > 0 && voice.Loops;

    private List<Voice> Voices(Predicate<Voice> wanted)
    {
        lock (_voices)
        {
            return _voices.FindAll(voice => !voice.IsOver && wanted(voice));
        }
    }
}
