/*
 * Renders one voice entry to samples. The fields read the settings once; Play can then run
 * repeatedly, first oscillating with gliding pitch and vibrato, then filtering, then applying the
 * envelope. Pitch and cutoffs are sweeps from a first to a last value over the whole tone, while
 * tremolo and vibrato are pairs of a rate in hertz and a depth.
 */
namespace Velmora.Tools;

/// <summary>One oscillator or burst of noise, with its envelope and filters.</summary>
public sealed class Tone(YamlMap voice)
{
    /// <summary>
    /// Also the shortest fade at the end. Envelope divides by both times, so this must stay above
    /// 0.
    /// </summary>
    private const float ShortestAttack = 0.002f;

    private readonly Wave _wave = (Wave)voice.Need("wave").Choice(typeof(Wave));
    private readonly float _length = voice.Need("length").Number;
    private readonly float _attack = Math.Max(voice["attack"]?.Number ?? 0, ShortestAttack);
    private readonly float _hold = voice["hold"]?.Number ?? 0;
    private readonly Vector2 _pitch = Sweep(voice["pitch"]) ?? new Vector2(440);
    private readonly Vector2? _lowpass = Sweep(voice["lowpass"]);
    private readonly Vector2? _highpass = Sweep(voice["highpass"]);
    private readonly Vector2 _tremolo = voice["tremolo"]?.Point ?? default;
    private readonly Vector2 _vibrato = voice["vibrato"]?.Point ?? default;

    private enum Wave
    {
        Sine,
        Triangle,
        Square,
        Saw,
        Noise,
    }

    public float[] Play(Random noise)
    {
        var samples = new float[SoundTrack.Samples(_length)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = Glide(_pitch, i, samples) * (1 + Swing(_vibrato, SoundTrack.Seconds(i)));
            phase = (phase + (hertz / AudioMixer.SampleRate)) % 1;
            samples[i] = Oscillate(phase, noise);
        }

        Filter(samples, _lowpass, keepLow: true);
        Filter(samples, _highpass, keepLow: false);
        // The envelope comes after the filters, so that what they still carry fades out as well.
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Envelope(SoundTrack.Seconds(i));
        }

        return samples;
    }

    /// <summary>
    /// One entry gives a steady value; entries between the first and the last are ignored.
    /// </summary>
    private static Vector2? Sweep(Yaml? value) =>
        value is { Items: [var first, ..] items } ? new Vector2(Notes.Pitch(first), Notes.Pitch(items[^1])) : null;

    /// <summary>
    /// Moves by equal ratios in equal times, as pitch is heard: a sweep from 200 to 800 is at 400
    /// halfway.
    /// </summary>
    private static float Glide(Vector2 sweep, int index, float[] samples) =>
        sweep.X * MathF.Pow(sweep.Y / sweep.X, (float)index / samples.Length);

    private static float Swing(Vector2 rateAndDepth, float time) => rateAndDepth.Y * MathF.Sin(MathF.Tau * rateAndDepth.X * time);

    // Two one-pole stages in a row.
    private static void Filter(float[] samples, Vector2? cutoff, bool keepLow)
    {
        for (var stage = 0; stage < 2 && cutoff is { } sweep; stage++)
        {
            var low = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                // The low part moves towards the sample by a share that grows with the cutoff; a
                // highpass keeps what is left over.
                low += (samples[i] - low) * (1 - MathF.Exp(-MathF.Tau * Glide(sweep, i, samples) / AudioMixer.SampleRate));
                samples[i] = keepLow ? low : samples[i] - low;
            }
        }
    }

    private float Oscillate(float phase, Random noise) => _wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1 - (4 * Math.Abs(phase - 0.5f)),
        Wave.Square => phase < 0.5f ? 0.6f : -0.6f,
        Wave.Saw => (2 * phase) - 1,
        _ => (2 * noise.NextSingle()) - 1,
    };

    private float Envelope(float time)
    {
        // With length 0.5, attack 0.1 and hold 0.1, the last 0.3 seconds die away: at 0.35 left is
        // 0.5, and squared it gives a level of 0.25.
        var dying = Math.Max(_length - _attack - _hold, ShortestAttack);
        var left = Math.Min((_length - time) / dying, 1);
        // Swings between 1 and 1 minus the depth, so a depth of 0.4 dips to 0.6 and does not raise
        // the level above 1.
        var tremble = 1 - ((_tremolo.Y + Swing(_tremolo, time)) / 2);
        return Math.Min(time / _attack, 1) * left * left * tremble;
    }
}
