/*
 * Checks the sound a source yields, sample by sample. Hear pulls samples out of the world's mixer
 * and rounds them, and each read moves playback on, so the order of the calls matters. The second
 * test reads nothing and lets world steps alone carry the clip to its end.
 */
namespace Velmora.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly AudioSource _source;

    public AudioTests() => _source = new Node("speaker").AddComponent<AudioSource>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void OneShotsOverlapALoopWhichGoesOnAfterAPause()
    {
        _source.Clip = Clip(0.1f, 0.2f, 0.3f);
        _source.Loop = true;
        _source.Play();
        _source.PlayOneShot(Clip(0.4f, 0.4f), 0.5f);
        // The loop gives 0.1, 0.2, 0.3, 0.1, and the one-shot adds 0.4 × 0.5 = 0.2 to the first
        // two.
        Assert.Equal([0.3, 0.4, 0.3, 0.1], Hear(4));

        _source.Pause();
        Assert.Equal([0, 0], Hear(2));
        _source.Play();
        _source.Pitch = 2;
        // Playback resumes at index 1 (0.2); at pitch 2 the next index is 3, which wraps to 0
        // (0.1).
        Assert.Equal([0.2, 0.1], Hear(2));

        _source.Node.DestroyNow();
        Assert.Equal([0], Hear(1));
    }

    [Fact]
    public void WithoutAListenerAClipEndsWithTheSteps()
    {
        _source.Clip = Clip(new float[AudioMixer.SampleRate]);
        _source.Play();
        _test.Run(0.9f);
        Assert.True(_source.IsPlaying);
        _test.Run(0.2f);
        Assert.False(_source.IsPlaying);
    }

    private static AudioClip Clip(params float[] samples) => AudioClip.FromBytes("clip", AudioClip.Encode(samples));

    private double[] Hear(int count)
    {
        var samples = new float[count];
        _test.World.State<AudioMixer>().Read(samples);
        return [.. samples.Select(sample => Math.Round(sample, 3))];
    }
}
