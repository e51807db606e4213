/*
 * Opens the bag or the settings at awkward moments and then requires the tutorial to run to its
 * end. One test does so in the lift and plays the tutorial section from there; the other walks
 * through TutorialSteps itself, interrupting before each step at which the button can be reached.
 */
namespace Velmora.Tests.Grv;

/// <summary>The first night's guide, after the player has moved the HUD or opened windows of its own accord.</summary>
public sealed class GuideTests : IDisposable
{
    private const string IntoTheLift = "[{ wait: opening/line-2 }, { wait: Elevator, limit: 30 }, { answer: 2 }]";
    /// <summary>
    /// Floor 4 is entered and cleared first, so the code that counts is 1, 9, 5.
    /// </summary>
    private const string OutOfTheLift = "[{ tap: [floor-4, clear-button, floor-1, floor-9, floor-5] }, { answer: 1 }, { tap: [gate, step-out] }]";

    /// <summary>
    /// One string per step, so that an interruption can be put in between.
    /// </summary>
    private static readonly string[] TutorialSteps =
    [
        "{ answer: 1 }", "{ tap: Window_Common/hint }", "{ tap: FirstBuyPanel/buy }", "{ tap: TipsPanel/close }",
        "{ tap: chair-in-alcove }", "{ tap: slots/GRV_RoomItem_Chair }", "{ tap: wardrobe }", "{ tap: carafe-on-top }",
        "{ tap: fallen-key }", "{ tap: slots/GRV_RoomItem_DoorKey3 }", "{ tap: keyhole }", "{ tap: way-out }",
        "{ wait: 过道Corridor }",
    ];

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("{ tap: Window_Common/bag-toggle }")]
    [InlineData("{ tap: Window_Common/bag-toggle }, { tap: Window_Common/bag-toggle }, { tap: Window_Common/bag-toggle }")]
    [InlineData("open-settings, { tap: Window_Setting/close }")]
    public void TheGuideCanBeFinishedWhateverWasOpenedInTheLift(string meanwhile)
    {
        _play.Start().Do(IntoTheLift).Do($"[{meanwhile}]").Do(OutOfTheLift);

        _play.Play(from: "tutorial", until: "tutorial");
    }

    [Theory]
    [InlineData("bag-toggle", "{ tap: Window_Common/bag-toggle }")]
    [InlineData("day", "open-settings, { tap: Window_Setting/close }")]
    public void TheGuideCanBeFinishedWhateverWasOpenedDuringIt(string button, string meanwhile)
    {
        _play.Start().Play(until: "lift");
        List<string> opened = [];

        foreach (var step in TutorialSteps)
        {
            if (_play.Holds($"reach Window_Common/{button}"))
            {
                _play.Do($"[{meanwhile}]");
                opened.Add(step);
            }

            _play.Do($"[{step}]");
        }

        // Without this the test would pass even if the button had never been within reach and
        // nothing was opened.
        Assert.NotEmpty(opened);
    }
}
