/*
 * Checks the fade helpers on a picture component by running a test world's clock and reading the
 * alpha between steps.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class ExtensionTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void AFadeFirstFinishesTheOneUnderWayAndLastsItsSeconds()
    {
        var image = new Node("picture").AddComponent<Image>();
        image.InVisiable();
        image.Show();
        _test.Run(0.5f);

        // The hide first jumps the unfinished Show to alpha 1. After 1 of its 2 seconds the alpha
        // is in between, and after 2.1 it is gone.
        image.Hide(2);
        Assert.Equal(1, image.Alpha);
        _test.Run(1);
        Assert.InRange(image.Alpha, 0.05f, 0.95f);
        _test.Run(1.1f);
        Assert.True(image.IsLucency());
    }

    [Fact]
    public void OnlyAWhollyTransparentPictureIsSeeThrough()
    {
        var image = new Node("picture").AddComponent<Image>();
        image.Shadow(0.001f);

        Assert.False(image.IsLucency());
    }
}
