/*
 * Samples shake tweens after each step and judges them by their peaks, the farthest sample of each
 * swing. PeaksOf steps the world and cuts the samples into swings; the tests then compare
 * neighbouring peaks for fading, direction and size. A shake must also leave its node where it
 * began.
 */
namespace Velmora.Tests.Engine;

public sealed class ShakeTests
{
    private const int Steps = 60;
    private const int Swings = 10;

    [Theory]
    [InlineData(true, null, false)]
    [InlineData(false, null, false)]
    [InlineData(true, 90f, true)]
    [InlineData(false, 90f, true)]
    public void APositionShakeFadesOnlyIfToldAndTurnsAtMostByItsRandomness(bool fadeOut, float? randomness, bool keepsNear)
    {
        using var test = new TestWorld();
        var node = new Node("butterfly");
        node.TweenShakePosition(new Vector2(10), 1, Swings, randomness, fadeOut);
        var peaks = PeaksOf(test, () => node.AnchoredPosition);

        var lastToFirst = peaks[^1].Length() / peaks[0].Length();
        Assert.True(fadeOut ? lastToFirst < 0.3f : lastToFirst > 0.8f, $"last swing {lastToFirst} of the first");
        Assert.Equal(Vector2.Zero, node.AnchoredPosition, (a, b) => Vector2.Distance(a, b) < 0.001f);
        // Successive swings go to opposite sides, so b is negated first: an exact reversal counts
        // as a turn of 0. The limit of 91 leaves one degree of slack over a randomness of 90.
        var widestTurn = peaks.Zip(peaks.Skip(1), (a, b) => Angle(a, -b)).Max();
        Assert.Equal(keepsNear, widestTurn <= 91);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, 90f)]
    public void ARotationShakeIsAPunchThatRandomnessMakesUneven(bool fadeOut, float? randomness)
    {
        using var test = new TestWorld();
        var node = new Node("leaves");
        node.TweenShakeRotation(new Vector3(0, 0, 8), 1, Swings, randomness, fadeOut);
        var peaks = PeaksOf(test, () => new Vector2(SignedTurn(node.Rotation), 0)).Select(peak => peak.X).ToList();

        // Flipping the sign of the odd swings makes all peaks positive only if the shake
        // alternates sides, starting with the positive one.
        Assert.All(peaks.Select((peak, i) => peak * (i % 2 == 0 ? 1 : -1)), peak => Assert.InRange(peak, 0, 8.01f));
        var shrinksSteadily = peaks.Zip(peaks.Skip(1), (a, b) => Math.Abs(b) < Math.Abs(a)).All(shrinks => shrinks);
        Assert.Equal(randomness is null, shrinksSteadily);
        Assert.Equal(0, SignedTurn(node.Rotation), 0.001f);
    }

    private static List<Vector2> PeaksOf(TestWorld test, Func<Vector2> offset)
    {
        var samples = new List<Vector2>();
        // The two extra steps let the tween finish, so callers can check the resting value. They
        // fall into an eleventh chunk that Take drops: 62 samples in sixes, of which ten chunks
        // are kept.
        for (var step = 0; step < Steps + 2; step++)
        {
            test.Step();
            samples.Add(offset());
        }

        return [.. samples.Chunk(Steps / Swings).Take(Swings).Select(swing => swing.MaxBy(sample => sample.Length()))];
    }

    /// <summary>
    /// Rotation reads back from 0 up to 360, so a swing to -8 arrives as 352 and is turned back
    /// into -8.
    /// </summary>
    private static float SignedTurn(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    /// <summary>
    /// Rounding can push the dot product of unit vectors just past 1, where Acos would give NaN;
    /// hence the clamp.
    /// </summary>
    private static float Angle(Vector2 a, Vector2 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b)), -1, 1)));
}
