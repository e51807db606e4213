/*
 * Renders sound recipes to samples and judges them by numbers. One test builds a one-voice recipe
 * by hand and counts its cycles; the other takes the recipes from the checkout's sound files and
 * passes each to Samples and then Faults, which yields a text per fault, so an empty result is a
 * pass.
 */
using Velmora.Tools;

namespace Velmora.Tests.Tools;

public sealed class SoundTests
{
    private const int MusicSamples = 20 * AudioMixer.SampleRate;
    private const int NearSeam = 200;

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#3", 139)]
    [InlineData("Bb5", 932)]
    public void ANoteSoundsAtItsPitch(string note, int hertz)
    {
        var voice = YamlMap.Of("wave", new YamlText(default, "sine")).With("pitch", note).With("length", "1").With("hold", "1");
        var samples = Samples(new YamlList(default, [voice]));

        // Counts the rises through zero, one per cycle, so one second of A4 should give 440, and
        // 438 to 442 pass.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(cycles, hertz - 2, hertz + 2);
    }

    [Fact]
    public void EverySoundOfTheBoxIsAudibleAndUnclippedAndMusicLoopsWithoutAClick()
    {
        var recipes = ContentBuild.ForCheckout().Projects
            .SelectMany(project => project.Files(".sounds.yaml"))
            .SelectMany(YamlFile.Read)
            .SelectMany(document => document.Map.Entries)
            .ToList();

        Assert.NotEmpty(recipes);
        Assert.Empty(recipes.AsParallel()
            .SelectMany(recipe => Faults(Samples(recipe.Value)).Select(fault => $"{recipe.Key} {fault}")));
    }

    private static IEnumerable<string> Faults(float[] samples)
    {
        var peak = samples.Max(Math.Abs);
        if (peak is < 0.1f or > 0.9f)
        {
            yield return $"peaks at {peak}";
        }

        // A loop jumps from the last sample to the first; from 20 seconds on, that jump may be at
        // most twice the steepest step within the last 200 samples.
        if (samples.Length >= MusicSamples && Math.Abs(samples[0] - samples[^1]) > 2 * Steepest(samples[^NearSeam..]))
        {
            yield return "clicks at its seam";
        }
    }

    private static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private static float[] Samples(Yaml recipe) =>
        [.. AudioClip.FromBytes("", SoundRenderer.Render(recipe)).Samples.ToArray()
            .Select(sample => sample / (float)short.MaxValue)];
}
