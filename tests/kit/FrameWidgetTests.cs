/*
 * Drives the frame animation and the two kinds of held button on a Stage, whose world moves on in
 * simulated time as the test steps or runs it. The widgets are set up through their public fields,
 * then watched through their image and their callbacks. Checks on timing depend on how long the
 * world has run, so changing an interval or a run length changes the expected counts.
 */
using SkiaSharp;
using Velmora.Kit;
using Velmora.Kit.Steps;

namespace Velmora.Tests.Kit;

public sealed class FrameWidgetTests
{
    private const float Speed = 0.1f;

    /// <summary>
    /// The digits are sprite indexes in the order shown. A ping-pong of two passes goes 0, 1, 2 and
    /// back 1, 0, showing the turning frame once. With ShowLast it then rests on 2 although 0 was
    /// played last, and with zero passes no frame appears but both end calls still run.
    /// </summary>
    [Theory]
    [InlineData(PlayFrameType.Forward, 0, PlayFrameEndType.None, "", "")]
    [InlineData(PlayFrameType.Forward, 1, PlayFrameEndType.None, "012", "2")]
    [InlineData(PlayFrameType.Forward, 2, PlayFrameEndType.None, "012012", "2")]
    [InlineData(PlayFrameType.PingPong, 2, PlayFrameEndType.None, "01210", "0")]
    [InlineData(PlayFrameType.PingPong, 2, PlayFrameEndType.ShowLast, "01210", "2")]
    public void AFrameAnimationPlaysItsPassesThenRunsTheTemplatesEventAndThenTheCallersAction(
        PlayFrameType type, int passes, PlayFrameEndType end, string frames, string resting)
    {
        using var stage = new Stage();
        var sprites = Sprites(3);
        var image = stage.Add<Image>(0, 0, 50, 50);
        // Kept inactive while the fields are filled, so that playing begins with the complete
        // setup when the node is activated below.
        image.Node.SetActive(false);
        var player = image.Node.AddComponent<PlayFrameBySprites>();
        (player.m_SpriteList, player.m_PlayType, player.m_RepeatTime, player.m_EndType, player.m_PlaySpd) =
            (sprites, type, passes, end, Speed);
        List<string> shown = [];
        var ended = new List<(string Who, float At)>();
        player.m_EndCallEvent = new();
        player.m_EndCallEvent.m_CallBackEvent.AddListener(() => ended.Add(("template", Time.Now)));
        player.m_EndCall = () => ended.Add(("caller", Time.Now));

        image.Node.SetActive(true);
        var lastShownAt = Time.Now;
        // The limit of 120 steps lets a player that never ends fail the checks below instead of
        // hanging the test.
        for (var step = 0; step < 120 && ended.Count == 0; step++)
        {
            if (image.Sprite is { } sprite && (shown.Count == 0 || shown[^1] != Index(sprite)))
            {
                (shown, lastShownAt) = ([.. shown, Index(sprite)], Time.Now);
            }

            stage.World.Step();
        }

        Assert.Equal(frames, string.Concat(shown));
        Assert.Equal(["template", "caller"], ended.Select(call => call.Who));
        Assert.Equal(resting, image.Sprite is { } last ? Index(last) : "");
        if (passes > 0)
        {
            // The final frame must be held for its full time before the end is reported, give or
            // take 0.02 seconds for the length of a step.
            Assert.InRange(ended[0].At - lastShownAt, Speed - 0.02f, Speed + 0.02f);
        }

        string Index(Sprite sprite) => $"{Array.IndexOf(sprites, sprite)}";
    }

    [Fact]
    public void AFrameAnimationCanHideItsImageAndShowItsLastFrameWhilePlaying()
    {
        using var stage = new Stage();
        var image = stage.Add<Image>(0, 0, 50, 50);
        var player = image.Node.AddComponent<PlayFrameBySprites>();
        player.m_SpriteList = Sprites(3);

        player.SetEnabled(false);
        Assert.False(image.Enabled);
        player.SetEnabled(true);
        player.ShowLastImage();
        Assert.Same(player.m_SpriteList[2], image.Sprite);
        Assert.True(image.Enabled);
    }

    [Fact]
    public void AHeldTimedButtonPressesOnceForEachPeriodAndStopsWhenLetGo()
    {
        using var stage = new Stage();
        var button = stage.Add<Image>(100, 100, 80, 80).Node.AddComponent<RepeatButtonTime>();
        button.pressIntervalTime = 0.5f;
        var (down, presses, releases) = (0, 0, 0);
        button.onClickDown.AddListener(() => down++);
        button.onPress.AddListener(() => presses++);
        button.onRelease.AddListener(() => releases++);

        stage.Press(140, 140);
        // With a period of 0.5, the presses fall at 0.5, 1.0 and 1.5 seconds. The extra 0.1 keeps
        // the last one clear of rounding.
        stage.World.Run(1.6f);
        Assert.Equal((1, 3, 0), (down, presses, releases));

        stage.Release();
        stage.World.Run(1);
        Assert.Equal((1, 3, 1), (down, presses, releases));
    }

    [Fact]
    public void ATimedButtonSetToFireOnceFiresOnceForEachHold()
    {
        using var stage = new Stage();
        var button = stage.Add<Image>(100, 100, 80, 80).Node.AddComponent<RepeatButtonTime>();
        (button.pressIntervalTime, button.invokeOnce) = (0.2f, true);
        var presses = 0;
        button.onPress.AddListener(() => presses++);

        stage.Press(140, 140);
        // One second would hold five periods of 0.2, yet counts once. The second hold shows that
        // letting go arms the button again.
        stage.World.Run(1);
        stage.Release();
        stage.Press(140, 140);
        stage.World.Run(1);

        Assert.Equal(2, presses);
    }

    /// <summary>
    /// A button that isn't loose releases when the pointer leaves it and once more when the finger
    /// lifts, two in all. A loose one goes on pressing and releases once. The number of presses is
    /// used just as a yes or no.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 0)]
    public void AHeldButtonShowsItsPressedPictureAndALooseOneStaysHeldOffIt(bool loose, int pressesOff, int releasesOff)
    {
        using var stage = new Stage();
        var image = stage.Add<Image>(100, 100, 80, 80);
        var button = image.Node.AddComponent<RepeatButton>();
        (button.isLoosen, button.isTouchImage, button.m_touchImage, button.interval) = (loose, true, Sprites(2), 0.5f);
        var (presses, releases) = (0, 0);
        button.onPress.AddListener(() => presses++);
        button.onRelease.AddListener(() => releases++);

        stage.Press(140, 140);
        // Shorter than the 0.5 interval, so the first press would fall due after the pointer has
        // left the button.
        stage.World.Run(0.3f);
        Assert.Same(button.m_touchImage[1], image.Sprite);
        stage.Move(400, 400);
        stage.World.Run(0.5f);
        Assert.Equal((pressesOff > 0, releasesOff), (presses > 0, releases));

        stage.Release();
        stage.World.Step();
        Assert.Equal(releasesOff + 1, releases);
        Assert.Same(button.m_touchImage[0], image.Sprite);
    }

    /// <summary>
    /// The pictures look alike, so the tests tell them apart as objects and each must be created
    /// separately.
    /// </summary>
    private static Sprite[] Sprites(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Stage.Picture(4, 4, (_, _) => SKColors.Red))];
}
