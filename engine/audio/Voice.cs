/*
 * Tracks how far one playing of a clip has come, in samples, and adds its sound to a buffer.
 * MixInto serves a listener and ends in Skip, which alone moves the stored position; the mixer
 * calls Skip directly while nobody listens.
 */
namespace Velmora.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float gain, bool isOneShot)
{
    private double _position;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsPaused { get; set; }

    /// <summary>
    /// An empty clip is over at once, so no remainder is taken by a length of zero.
    /// </summary>
    public bool IsOver { get; set; } = clip.Samples.IsEmpty;

    public bool Loops => source.Loop && !isOneShot;

    public void Skip(double samples)
    {
        if (IsPaused || IsOver)
        {
            return;
        }

        _position += samples * Math.Max(source.Pitch, 0);
        // The end is tested before wrapping: from 98, 5 more samples of a 100-sample clip reach
        // 103, which ends a single playing and puts a loop at 3.
        IsOver = !Loops && _position >= clip.Samples.Length;
        _position %= clip.Samples.Length;
    }

    public void MixInto(Span<float> output)
    {
        var samples = clip.Samples;
        var level = source.Mute ? 0 : source.Volume * gain / short.MaxValue;
        var step = Math.Max(source.Pitch, 0);
        var position = _position;
        for (var i = 0; i < output.Length && !IsPaused && !IsOver && (Loops || position < samples.Length); i++)
        {
            var index = (int)position;
            var next = Loops || index + 1 < samples.Length ? samples[(index + 1) % samples.Length] : 0;
            output[i] += level * float.Lerp(samples[index % samples.Length], next, (float)(position - index));
            position += step;
        }

        Skip(output.Length);
    }
}
