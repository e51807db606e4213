namespace Velmora.Tools;

/// <summary>The samples of a sound in the making.</summary>
public sealed class SoundTrack
{
    private const float HighestPeak = 0.8f;
    private const float ReverbTail = 1.8f;
    private const float ReverbFeedback = 0.8f;
    private const float ReverbDamping = 0.45f;
    private const float FadeOut = 0.01f;

    // Lengths with no common factor, so that the echoes blur instead of ringing.
    private static readonly int[] EchoLengths = [1051, 1187, 1301, 1433, 1567, 1709];

    private float[] _samples = [];

    public static int Samples(float seconds) => (int)(Math.Max(seconds, 0) * AudioMixer.SampleRate);

    public static float Seconds(int samples) => (float)samples / AudioMixer.SampleRate;

    public float Length => Seconds(_samples.Length);

    public void Add(float[] sound, float at, float gain)
    {
        var start = Samples(at);
        Array.Resize(ref _samples, Math.Max(_samples.Length, start + sound.Length));
        for (var i = 0; i < sound.Length; i++)
        {
            _samples[start + i] += sound[i] * gain;
        }
    }

    public void Reverberate(float amount)
    {
        var dry = _samples.ToArray();
        foreach (var length in amount > 0 ? EchoLengths : [])
        {
            var echo = new float[dry.Length + Samples(ReverbTail)];
            var damped = 0f;
            for (var i = length; i < echo.Length; i++)
            {
                damped = float.Lerp(echo[i - length], damped, ReverbDamping);
                echo[i] = (i - length < dry.Length ? dry[i - length] : 0) + (damped * ReverbFeedback);
            }

            Add(echo, 0, amount / EchoLengths.Length);
        }
    }

    /// <summary>Cuts to a length and lays what rang past it over the start, so that the seam cannot be heard.</summary>
    public void Fold(float seconds)
    {
        var loop = new float[Math.Max(Samples(seconds), 1)];
        for (var i = 0; i < _samples.Length; i++)
        {
            loop[i % loop.Length] += _samples[i];
        }

        _samples = loop;
    }

    public void EndSoftly()
    {
        var count = Math.Min(Samples(FadeOut), _samples.Length);
        for (var i = 1; i <= count; i++)
        {
            _samples[^i] *= (i - 1f) / count;
        }
    }

    /// <summary>Brings the loudest stretch of the given length to a level, as far as that is possible without clipping.</summary>
    public byte[] Master(float level, float window)
    {
        var size = Samples(window);
        var loudest = _samples.Chunk(size).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / size));
        var gain = loudest > 0 ? Math.Min(level / loudest, HighestPeak / _samples.Max(Math.Abs)) : 0;
        return AudioClip.Encode(_samples.Select(sample => sample * gain));
    }
}
