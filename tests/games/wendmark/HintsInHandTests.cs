/*
 * Walks a stretch of the recorded main route beat by beat and compares the hint window's first
 * offer with an expected hint at chosen beats. Each case starts from a preset, optionally plays an
 * arrival chapter, then plays all beats between its first and last named chapters. The window is
 * opened just before a chosen beat and the same hint object is asked afterwards whether it is used
 * up. Mismatches are gathered and reported together at the end.
 */
using Velmora.Kit.Steps;
using Velmora.Tools;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// Played by pointer along the main route from chapter 5 to the end, the hint window opened before a beat offers the
/// step that the beat does, and that hint is done once the beat is played.
/// </summary>
public sealed class HintsInHandTests : IDisposable
{
    private const string Help = "Window_Common/help";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("part-5-1", null, "offices/photo-board=60001", "offices/glass-door=60004", "offices/number-box=60011",
        "tower-rooms/safe-box=61003", "tower-rooms/water-pipes=61013", "tower-rooms/her-bolt=61022",
        "alder-court/kettle=70002", "alder-court/arcade=70008", "alder-court-far/lab-cabinet=70023",
        "alder-court-far/camera=70031", "fire-start/breaker=80002", "laundry/partition=80005", "coal/ball-maze=80016",
        "roof/fan-ring=80025")]
    [InlineData("part-8", "mansion-arrival", "mansion-hall/mansion-lamp-box=90003", "mansion-pool/mansion-piano=90019",
        "mansion-shrine/mansion-jades=90027", "night/disc-box=100003", "night/scissors=100009", "night/grooves=100019",
        "cellar/cellar-sketch=110004", "cellar/cellar-ring-safe=110005", "hostess-start/h10-knob=120002",
        "oren-bedroom/m10-crocodile=120012", "hostess-bedroom/h10-typewriter=120019", "courtyard/c10-chase=120023")]
    public void TheHintOnOfferIsForTheBeatAhead(string preset, string? arrival, params string[] points)
    {
        _play.StartFrom(preset);
        if (arrival != null)
        {
            _play.PlayChapter(arrival);
        }

        // Each point reads chapter/beat=hint, so "offices/glass-door=60004" becomes the key
        // "offices/glass-door" with the value 60004.
        var expected = points.Select(point => point.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var route = Walkthrough.Of("wendmark").Routes[0].Beats.ToList();
        // The range runs from the first beat of the first point's chapter to the last beat of the
        // last point's chapter, so the points must be listed in route order.
        var first = route.FindIndex(beat => beat.Chapter == ChapterOf(points[0]));
        var last = route.FindLastIndex(beat => beat.Chapter == ChapterOf(points[^1]));
        var faults = new List<string>();
        foreach (var beat in route.GetRange(first, last - first + 1))
        {
            var point = $"{beat.Chapter}/{beat.Name}";
            // The window is opened only at the chosen beats; the others are played straight
            // through.
            var offer = expected.ContainsKey(point) ? Offer() : null;
            _play.Sitting.Play(beat, mustBeNew: false);
            if (expected.TryGetValue(point, out var id) && (offer?.ID != id || !offer.IsUsedUp()))
            {
                faults.Add($"before {point}: {offer?.ID.ToString() ?? "none"} offered, done by it: {offer?.IsUsedUp()}; wanted {id}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static string ChapterOf(string point) => point.Split('/')[0];

    // The window as the player opens it from the HUD.
    private TipsInfo? Offer()
    {
        _play.Do($"[{{ tap: {Help} }}]");
        // The offer is read while the window is open, and the reference is kept so that its state
        // can be checked after the beat.
        var offer = Window_AlreadyBuyTip.FindWindow()!.FirstOffer;
        _play.Do("[{ tap: Window_AlreadyBuyTip/close-hints }]");
        return offer;
    }
}
