/*
 * Plays the gallery level by scripted pointer steps and checks saved flags, words on screen and
 * the HUD's countdown. Each test enters through InGallery, which goes to level 7 and runs Arrive,
 * so the countdown is already running when the test's own steps begin. ToTheCamera is the shared
 * route through the side room and the colouring, and it expects the room as Arrive leaves it. The
 * timing tests sample the countdown once and compare later readings with that sample.
 */
using Game02;
using Velmora.Tools;

namespace Velmora.Tests.SildrunGame;

/// <summary>The gallery played by pointer, against its countdown: the side room, the colouring, the camera, the red line.</summary>
public sealed class SildrunGalleryTests
{
    private const int Gallery = 7;

    /// <summary>
    /// The second talk runs when M8TalkOver is still unsaved after the first. The same steps serve
    /// the first entry and the return after a failure.
    /// </summary>
    private const string Arrive = "[{ wait: G2_Mission8 }, talk, { if: not saved M8TalkOver, do: [talk] }]";

    /// <summary>
    /// The order counts: the pencil case is opened by turning its wheels 9, 4 and 5 times before
    /// the five pencils are used on the drawing, and the camera is tapped last.
    /// </summary>
    private const string ToTheCamera = """
        [{ tap: side-door }, talk, { tap: [side-way, original] }, back, { tap: pencil-case },
         { tap: M8PencilCase/wheel-0, times: 9 }, { tap: M8PencilCase/wheel-1, times: 4 }, { tap: M8PencilCase/wheel-2, times: 5 },
         { wait: 1.5 }, step-back, { tap: frame },
         { use: M8Yellowpencil, on: M8Draw/draw-sky }, { use: M8Bluepencil, on: M8Draw/draw-moon },
         { use: M8Greypencil, on: M8Draw/draw-grass }, { use: M8Purplepencil, on: M8Draw/draw-land },
         { use: M8Greygreenpencil, on: M8Draw/draw-mountain }, talk, { tap: gallery-camera }]
        """;

    [Fact]
    public void TheOpeningStartsTheCountdownAndTheColouringGivesTheCamera()
    {
        using var play = InGallery();
        Assert.True(play.Holds("saved M8TalkOver"));
        Assert.True(SildrunPlay.Hud.IsStartTimer);

        play.Do(ToTheCamera);
        Assert.True(play.Holds("saved PaintingRightColor"));
        Assert.True(play.Holds("saved GetM8Videocamera"));
        Assert.False(play.Holds("reach Window_Bag/M8Eraser"));
    }

    [Theory]
    [InlineData("sofa", "too clean")]
    [InlineData("bust", "marble bust")]
    public void TheGallerysFurnitureAnswersATap(string prop, string words)
    {
        using var play = InGallery();
        play.Do($"[{{ tap: {prop} }}]");
        Assert.True(play.Holds($"={words}"));
    }

    [Fact]
    public void WithoutTheCameraTheStairsStayDarkAndTheRedLineStartsTheRoomAgain()
    {
        using var play = InGallery();
        play.Do("[{ tap: stairs }, { wait: =Just dark stairs }, talk]");
        // Without the camera, the tap on the stairs must end in words alone and never bring up the
        // red line.
        Assert.False(play.Holds("M8RedLine"));

        play.Do(ToTheCamera);
        play.Do("[{ use: M8Videocamera, on: stairs }, talk, back, { tap: gallery-red-line-1 }, talk, { wait: 1 }]");
        Assert.True(play.Holds("=Failed!"));
        play.Do("[{ tap: shade }]");
        // Tapping the shade starts the room again, so the door's flag must not be saved and Arrive
        // has to work from the beginning.
        Assert.False(play.Holds("saved PCM8DoorOpen"));
        play.Do(Arrive);
        Assert.True(play.Holds("reach side-door"));
        Assert.True(SildrunPlay.Hud.IsStartTimer);
    }

    [Fact]
    public void TheCountdownWaitsWhileALineIsReadAndRunningOutSaysThatTheGuardsCame()
    {
        using var play = InGallery();
        play.Do("[{ tap: side-door }, { wait: 0.2 }]");
        // Sampled while the line is open, so the reading after five more seconds must equal it
        // exactly.
        var shown = SildrunPlay.Hud.m_Timer;

        play.Do("[{ wait: 5 }]");
        Assert.True(play.Holds("Window_Chat"));
        Assert.Equal(shown, SildrunPlay.Hud.m_Timer);

        play.Do("[talk, { wait: 5 }]");
        // One second of slack either way, because the countdown moves in steps: a sample of 200
        // may read 194 to 196.
        Assert.InRange(SildrunPlay.Hud.m_Timer, shown - 6, shown - 4);

        // Long enough to outlast what is left. Running out also disarms the countdown, which
        // NeedTime shows.
        play.Do("[{ wait: 240 }]");
        Assert.True(play.Holds("=Footsteps."));
        Assert.False(SildrunPlay.Hud.NeedTime);
        play.Do("[{ tap: shade }]");
        play.Do(Arrive);
        Assert.True(play.Holds("reach side-door"));
        Assert.False(play.Holds("saved PCM8DoorOpen"));
    }

    [Fact]
    public void TheCountdownWaitsWhileACaptionIsRead()
    {
        using var play = InGallery();
        play.Do("[{ wait: 1.5 }, { tap: other-door }, { wait: 0.2 }]");
        Assert.True(play.Holds("=no keyhole"));
        var shown = SildrunPlay.Hud.m_Timer;

        play.Do("[{ wait: 2.5 }]");
        Assert.Equal(shown, SildrunPlay.Hud.m_Timer);

        // About 6.7 seconds have passed since the tap, yet a sample of 200 may have fallen just to
        // between 196 and 198, since the caption held the countdown for part of them.
        play.Do("[{ wait: 4 }]");
        Assert.False(play.Holds("=no keyhole"));
        Assert.InRange(SildrunPlay.Hud.m_Timer, shown - 4, shown - 2);
    }

    // The wall's corner runs behind the countdown: through a see-through back it crossed the figures.
    [Theory]
    [InlineData("Window_Common/timer")]
    [InlineData("Window_Common/band")]
    [InlineData("Window_Common/level/name-band")]
    public void TheCountdownAndTheBarsBandsHideTheWallBehindThem(string band)
    {
        using var play = InGallery();
        var back = NodePath.Find(band).Single().GetComponent<Image>()!;
        Assert.True(Sight.CanSee(back.Node), band);
        // The middle pixel stands for the whole band: an alpha of 1 there means that nothing
        // behind it shows through.
        var texture = back.Sprite!.Texture;
        Assert.Equal(1f, texture.GetPixel(texture.Width / 2, texture.Height / 2).A, 0.001f);
    }

    private static TestPlay InGallery() => SildrunPlay.InLevel(Gallery, Arrive);
}
