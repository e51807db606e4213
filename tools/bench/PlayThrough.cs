/*
 * Turns one run through a route into figures for step time, frame cost, openings, allocation and
 * idle processor use. Play hands the sitting's steps to a Recorder and collects the loads of the
 * stands between chapters; Measure then sets both against fixed targets. Measure is an iterator,
 * so nothing runs until its result is enumerated, and the whole run comes before the first figure.
 */
namespace Velmora.Bench;

/// <summary>Plays a game's longest route in the real window, and stands still for a moment between its chapters.</summary>
internal static class PlayThrough
{
    /// <summary>
    /// At 200 steps this rank picks the 198th in order, leaving two above it.
    /// </summary>
    private const int Tail = 99;

    // Fewer steps have no 99th percentile to speak of.
    private const int ShortestScene = 200;

    /// <param name="listsOpenings">Also prints the slowest openings, with where their time went.</param>
    public static IEnumerable<Figure> Measure(Rig rig, string game, bool listsOpenings)
    {
        using var recorder = new Recorder(rig);
        var stands = Play(rig, Walkthrough.Of(game), recorder);
        // A scene of 200 steps has passed the recorder's first comparison, made at 120, so both
        // frame medians have readings to draw on.
        var busiest = recorder.Scenes.Where(scene => scene.Steps.Count >= ShortestScene).MaxBy(scene => scene.Steps.Median)
            ?? throw new WalkException("no scene lasts long enough");
        var (whole, straight) = (busiest.WholeFrames.Median, busiest.StraightFrames.Median);
        // Without a change of chapter there are no stands, and MaxBy throws on an empty list of
        // tuples.
        var (_, load, room) = stands.MaxBy(stand => stand.Later);
        var (least, most) = (stands.Min(stand => stand.AtFirst), stands.Max(stand => stand.AtFirst));
        yield return new Figure(
            "logic and capture, busiest scene, 99th percentile", busiest.Steps.Percentile(Tail), 1, "ms", busiest.Name);
        yield return new Figure(
            "its whole frame against its bare sprites", whole / straight, 1.25, "x", $"{whole:0.0} and {straight:0.0} ms");
        var longest = recorder.Openings.Longest;
        yield return new Figure(
            "longest frame when a room or close-up opens", longest?.Slowest.Total ?? 0, 33, "ms", longest?.Beat ?? "");
        yield return Allocation(recorder);
        yield return new Figure(
            "processor use standing in a room, the highest",
            load * Figure.Percent, 3, "%", $"{room}; {least:P0} to {most:P0} before the loop dozes");
        if (listsOpenings)
        {
            foreach (var line in recorder.Openings.Report())
            {
                Console.WriteLine(line);
            }
        }
    }

    /// <summary>
    /// Steps that left the picture unchanged are preferred; with none, the median of those that
    /// changed it is used. 512 bytes come to 0.5 KB, which just holds.
    /// </summary>
    private static Figure Allocation(Recorder recorder) => recorder.QuietBytes.Count > 0
        ? new("allocated in an unchanged step, 99th percentile", recorder.QuietBytes.Percentile(Tail) / Figure.Kilobyte, 0.5, "KB")
        : new(
            "allocated in an untouched step, median",
            recorder.UntouchedBytes.Median / Figure.Kilobyte, 0.5, "KB", "something always moves");

    private static List<(double AtFirst, double Later, string Where)> Play(Rig rig, Walkthrough walkthrough, Recorder recorder)
    {
        using var folder = new DataFolder();
        // The recorder keeps the window's time while work runs beside the steps, so they need not wait for it.
        using var sitting = Rig.Sit(folder, walkthrough, waitsForWork: false);
        sitting.Advance = recorder.Step;
        // Beat is still null here, so the recorder times these steps but keeps none of them.
        sitting.Performer.Perform(walkthrough.Start);
        List<(double, double, string)> stands = [];
        var beats = walkthrough.Routes.MaxBy(route => route.Beats.Count)!.Beats;
        foreach (var (index, beat) in beats.Index())
        {
            recorder.Beat = beat.ToString();
            // Chapters 1, 1, 2 give one stand, made before the third beat in the state that the
            // second left.
            if (index > 0 && beats[index - 1].Chapter != beat.Chapter)
            {
                var (atFirst, later) = rig.Stand(sitting.World);
                stands.Add((atFirst, later, $"before {beat}"));
            }

            sitting.Play(beat, mustBeNew: false);
        }

        return stands;
    }
}
