/*
 * Synthesises single notes by adding sine waves. Named looks up a preset; Play adds up its
 * partials through AddPartial, each dying at its own rate, then shapes the sum with one attack and
 * one release. The result is not normalised, so samples can exceed 1.
 */
namespace Velmora.Tools;

/// <summary>A sum of partials under an envelope.</summary>
/// <param name="Partials">Each a multiple of the pitch, with its level.</param>
/// <param name="Decay">How fast a held note dies away; higher partials go faster.</param>
/// <param name="Release">Seconds that it rings on after the note.</param>
/// <param name="Wobble">The depth of its vibrato.</param>
public sealed record Instrument((float Ratio, float Level)[] Partials, float Attack, float Decay, float Release, float Wobble = 0)
{
    private const float WobbleRate = 5;

    /// <summary>
    /// Partials close to each other beat: 0.998 and 1.003 of 440 hertz lie 2.2 hertz apart. A decay
    /// of 0 holds the level until the release.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Instrument> Known = new Dictionary<string, Instrument>
    {
        ["piano"] =
            new([(1, 1), (2, 0.45f), (3.003f, 0.22f), (4.008f, 0.12f), (5.02f, 0.05f), (1.002f, 0.3f)], 0.004f, 1.3f, 0.35f),
        ["pluck"] = new([(1, 1), (2, 0.6f), (3, 0.4f), (4, 0.22f), (5, 0.14f), (6, 0.08f)], 0.003f, 2.8f, 0.4f),
        ["bell"] = new([(1, 1), (2, 0.4f), (2.76f, 0.35f), (5.4f, 0.15f), (0.5f, 0.15f)], 0.002f, 1.2f, 1.6f),
        ["box"] = new([(1, 1), (4, 0.25f), (6.27f, 0.08f)], 0.002f, 2.2f, 1),
        ["marimba"] = new([(1, 1), (3.93f, 0.3f), (9.2f, 0.06f)], 0.002f, 5, 0.4f),
        ["pad"] = new([(0.998f, 0.4f), (1.003f, 0.4f), (2.002f, 0.16f), (2.995f, 0.06f)], 0.9f, 0, 1.3f),
        ["strings"] = new([(1, 0.5f), (1.004f, 0.2f), (2, 0.3f), (3, 0.18f), (4, 0.1f), (5, 0.06f)], 0.3f, 0, 0.5f, 0.004f),
        ["organ"] = new([(0.5f, 0.25f), (1, 0.5f), (2, 0.35f), (3, 0.15f), (4, 0.15f)], 0.04f, 0, 0.15f),
        ["flute"] = new([(1, 0.8f), (2, 0.18f), (3, 0.06f)], 0.08f, 0.1f, 0.18f, 0.005f),
        ["bass"] = new([(1, 1), (2, 0.4f), (3, 0.12f)], 0.012f, 0.7f, 0.25f),
        ["drum"] = new([(1, 1), (1.59f, 0.6f), (2.14f, 0.4f), (2.65f, 0.25f)], 0.002f, 9, 0.3f),
    };

    public static Instrument Named(Yaml name) => Known.GetValueOrDefault(name.Text)
        ?? throw name.Error($"'{name.Text}' is no instrument; there are {string.Join(", ", Known.Keys)}");

    public float[] Play(float pitch, float seconds)
    {
        var samples = new float[SoundTrack.Samples(seconds + Release)];
        // A partial at or above half the sample rate would fold back as a wrong, lower tone, so it
        // is left out.
        foreach (var (ratio, level) in Partials.Where(partial => pitch * partial.Ratio < AudioMixer.SampleRate / 2f))
        {
            AddPartial(samples, pitch * ratio, level, Decay * MathF.Sqrt(ratio));
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = SoundTrack.Seconds(i);
            // Stays at 1 while the note is held, then falls to 0 over the release. It is squared
            // below, so halfway through the release it is 0.5 and the level 0.25.
            var fade = Math.Min(1, 1 - ((time - seconds) / Release));
            samples[i] *= Math.Min(1, time / Attack) * fade * fade;
        }

        return samples;
    }

    private void AddPartial(float[] samples, float hertz, float level, float decay)
    {
        // Multiplied in once per sample, this leaves exp(-decay) of the level after one second.
        var loss = MathF.Exp(-decay / AudioMixer.SampleRate);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += level * MathF.Sin(MathF.Tau * phase);
            var bend = Wobble == 0 ? 0 : Wobble * MathF.Sin(MathF.Tau * WobbleRate * SoundTrack.Seconds(i));
            // Phase is summed in turns rather than worked out from the time, so vibrato bends the
            // pitch without jumps. Dropping whole turns keeps the float precise.
            phase += hertz * (1 + bend) / AudioMixer.SampleRate;
            phase -= MathF.Floor(phase);
            level *= loss;
        }
    }
}
