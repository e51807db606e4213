/*
 * Checks that captions, the HUD and the tutorial's speaker do not hide what the player has to look
 * at. The tests open close-ups, big pictures and the hint window by pointer, then measure on
 * screen. Covering lists the HUD parts whose visible bounds overlap a close-up, and Touches
 * compares a picture's drawn pixels with an area. Such a check passes on an absent part too, so
 * several tests first assert that the part is in sight.
 */
using Game02;
using Velmora.Tools;

namespace Velmora.Tests.SildrunGame;

/// <summary>The frame round every level's close-ups, played by pointer: what the caption and the HUD leave in sight.</summary>
public sealed class SildrunFrameTests
{
    private const int Gallery = 7;
    private const int Machines = 4;

    /// <summary>
    /// The second talk is played only if the first has not already brought the level to M8TalkOver.
    /// </summary>
    private const string IntoTheGallery = "[{ wait: G2_Mission8 }, talk, { if: not saved M8TalkOver, do: [talk] }]";

    private static Image Caption => UIRoot.Instance.m_TopMaskBg;

    [Fact]
    public void APickUpsCaptionGoesAsTheNextCloseUpOpensAndAnItemsOwnClearsItsBigPicture()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "kettle");
        play.Do("[{ tap: cord }]");
        Assert.True(Caption.Enabled, $"caption: {UIRoot.Instance.m_TopText.Value}");
        Assert.True(play.Holds("=Kettle cord"));

        play.Do("[{ tap: mirror }, { wait: 0.5 }]");
        Assert.True(play.Holds("reach M2Sink/sensor"));
        Assert.False(play.Holds("=Kettle cord"));

        // One pick may only choose the kettle, as the first tap on an item does; the second is
        // made just when the big picture has not opened yet.
        play.Do("[back, { pick: M2Kettle }, { if: not reach Window_Bag/big-picture, do: [{ pick: M2Kettle }] }, { wait: 0.5 }]");
        Assert.True(play.Holds("=Empty kettle"));
        Assert.Empty(Covering(Window_Bag.GetWindow().m_CSIcon.Node));
    }

    [Fact]
    public void ACloseUpsOwnCaptionTheHudAndTheCountdownLieClearOfItsFrame()
    {
        using var play = SildrunPlay.InLevel(Gallery, IntoTheGallery);
        play.Do("[{ tap: side-door }, talk, { tap: [side-way, pencil-case] }, { wait: 0.5 }]");

        // Without these two checks, the empty list below would also pass if the caption or the
        // countdown were simply not shown.
        Assert.True(Caption.Enabled && Sight.CanSee(Caption.Node), "the close-up shows its caption");
        Assert.True(Sight.CanSee(SildrunPlay.Hud.m_TimerImage.Node), "the countdown shows");
        Assert.Empty(Covering(NodePath.Find("pop-floor").Single()));
    }

    [Fact]
    public void ABigPictureTappedWithoutItsPartnerShakes()
    {
        using var play = SildrunPlay.GoneTo(Machines).PlayChapter("machines", from: "sudoku", until: "wires");
        play.Do("[{ pick: M5LemonJuice }, { if: not reach Window_Bag/big-picture, do: [{ pick: M5LemonJuice }] }]");
        var picture = Window_Bag.GetWindow().m_CSIcon.Node;
        // Shows the picture at rest before the tap, so that movement seen afterwards can only be
        // the answer to it.
        Assert.False(Tweens.IsTweening(picture));

        play.Do("[{ tap: Window_Bag/big-picture, quick: true }]");
        Assert.True(Tweens.IsTweening(picture), "the lone half answers the tap");
        Assert.False(play.Holds("saved Combine_M5Decontaminate"));
    }

    [Fact]
    public void TheTutorialsLinesAboutTheHintWindowLeaveItsPictureAndItsOkInSight()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "opening");
        play.Do("[{ tap: [Window_Common/help, Window_Tips/buy] }]");
        AssertClearOfTheHintWindow("=Look at it well, then press OK.");

        play.Do("[talk]").Play(from: "locker", until: "locker");
        play.Do("[{ tap: Window_Common/help }]");
        AssertClearOfTheHintWindow("=The arrow buys the next hint. One coin.");
        // The helper skips a part that is out of sight, so the price is required here to make its
        // check on the speaker count.
        Assert.True(Sight.CanSee(NodePath.Find("Window_AlreadyBuyTip/next/offer").Single()), "the next hint's price shows");
        play.Do("[talk, { tap: Window_AlreadyBuyTip/next }]");
        AssertClearOfTheHintWindow("=Close it, and do as it says.");

        void AssertClearOfTheHintWindow(string line)
        {
            // Lets the window and the line settle, since the bounds are read only once.
            play.Do("[{ wait: 1.5 }]");
            Assert.True(play.Holds(line), line);
            // The text box is compared by its rectangle, the speaker below by its pixels, because
            // a portrait's rectangle also takes in its transparent surroundings.
            var band = Sight.VisibleBounds(NodePath.Find("Window_Chat/chat-box").Single());
            foreach (var part in new[] { "Window_AlreadyBuyTip/picture", "Window_AlreadyBuyTip/ok" })
            {
                Assert.False(band.Overlaps(Sight.VisibleBounds(NodePath.Find(part).Single())), $"the line lies over {part}");
            }

            // The speaker stands beside the way on and its price, never on them.
            var speaker = NodePath.Find("Window_Chat/right-portrait").Single().GetComponent<Image>()!;
            foreach (var part in new[] { "Window_AlreadyBuyTip/next", "Window_AlreadyBuyTip/next/offer" })
            {
                var node = NodePath.Find(part).Single();
                Assert.False(Sight.CanSee(node) && Touches(speaker, Sight.VisibleBounds(node)), $"{line}: the speaker touches {part}");
            }
        }
    }

    // Whether any drawn pixel of the picture falls inside the area (a texture's rows count up, as the world's y does).
    private static bool Touches(Image picture, Rect area)
    {
        var (texture, bounds) = (picture.Sprite!.Texture, picture.Node.WorldBounds);
        for (var row = 0; row < texture.Height; row++)
        {
            // Half is added to sample the middle of the pixel. With 100 rows over bounds that
            // start at 200 and are 50 high, row 0 gives 200 + 0.5 / 100 * 50 = 200.25. The float
            // also keeps the division from being done in whole numbers.
            var y = bounds.Y + (row + 0.5f) / texture.Height * bounds.Height;
            for (var column = 0; column < texture.Width; column++)
            {
                var x = bounds.X + (column + 0.5f) / texture.Width * bounds.Width;
                // The faintest pixel counts as drawn; only full transparency is passed over.
                if (texture.GetPixel(column, row).A > 0 && area.Contains(new Vector2(x, y)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    // The caption and the parts of the HUD in sight that lie over the close-up.
    private static IEnumerable<string> Covering(Node closeUp)
    {
        var bounds = Sight.VisibleBounds(closeUp);
        // Returns names and not a yes or no, so a failed Assert.Empty tells which part is in the
        // way. ToList fixes the answer at the moment of the call.
        return SildrunPlay.Hud.Node.GetComponentsInChildren<Graphic>()
            .Append(Caption)
            .Where(graphic => graphic.Enabled && Sight.CanSee(graphic.Node) && Sight.VisibleBounds(graphic.Node).Overlaps(bounds))
            .Select(graphic => graphic.Node.Name)
            .ToList();
    }
}
