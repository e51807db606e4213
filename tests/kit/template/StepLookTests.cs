/*
 * Checks that a picture tied to a saved step appears or vanishes with that step and lets taps
 * through. StepPicture lays a red square with a StepLook on the stage, and the tests store the key
 * before or after that, run the world and read the colour at the square's centre. Red means the
 * picture is shown, black that it is not.
 */
using SkiaSharp;
using Velmora.Kit;

namespace Velmora.Tests.Kit.Template;

public sealed class StepLookTests : IDisposable
{
    private const string Key = "speaker-open";
    private const float FadeSeconds = 1.5f;

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(false, "000000", "ff0000")]
    [InlineData(true, "ff0000", "000000")]
    public void ThePictureFollowsItsStepAsAScriptSetsItWhileTheRoomIsShown(bool goneWhenDone, string before, string after)
    {
        var look = StepPicture(goneWhenDone);
        // One step lets the picture take its starting state while the key is still unsaved.
        _stage.World.Step();
        Assert.Equal(before, _stage.Look((300, 300)));

        _game.SaveOperationData(Key);
        _stage.World.Run(FadeSeconds);

        Assert.Equal(after, _stage.Look((300, 300)));
        Assert.False(look.GetComponent<Image>()!.RaycastTarget);
    }

    [Fact]
    public void ARoomMadeWithTheStepDoneShowsItAtOnce()
    {
        _game.SaveOperationData(Key);
        StepPicture(goneWhenDone: false);
        // The key was saved before the picture was made, so full red is due after a single step,
        // with no time for a fade.
        _stage.World.Step();

        Assert.Equal("ff0000", _stage.Look((300, 300)));
    }

    [Fact]
    public void ATapOnThePictureReachesTheTargetDrawnBeneath()
    {
        var tapped = 0;
        // Added before the step picture, so it is drawn beneath it; both cover the same square,
        // and the tap at its centre must reach this button.
        var beneath = _stage.Add<Image>(200, 200, 200, 200, name: "speaker");
        beneath.Sprite = Stage.Picture(4, 4, (_, _) => SKColors.Black);
        beneath.Node.AddComponent<Button>().OnClick.AddListener(() => tapped++);
        _game.SaveOperationData(Key);
        StepPicture(goneWhenDone: false);

        _stage.Tap(300, 300);

        Assert.Equal(1, tapped);
    }

    private Node StepPicture(bool goneWhenDone)
    {
        var picture = _stage.Add<Image>(200, 200, 200, 200, name: "speaker-open");
        picture.Sprite = Stage.Picture(4, 4, (_, _) => SKColors.Red);
        // The fields are filled after AddComponent but before the world's next step, so the look
        // has its key by then.
        var look = picture.Node.AddComponent<StepLook>();
        (look.m_Key, look.m_GoneWhenDone) = (Key, goneWhenDone);
        return picture.Node;
    }
}
