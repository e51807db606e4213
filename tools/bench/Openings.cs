using System.Globalization;

namespace Velmora.Bench;

/// <summary>
/// The rooms and close-ups that opened during a play, each with its slowest step. A room is often made some steps before it
/// fades in, so those steps belong to its opening.
/// </summary>
internal sealed class Openings
{
    private const int StepsBefore = 30;
    private const int Listed = 10;

    private readonly Queue<StepTime> _recent = new();
    private readonly List<Opening> _all = [];

    public Opening? Longest => _all.MaxBy(opening => opening.Slowest.Total);

    /// <param name="opened">The large pictures that this step shows for the first time in a row, if any.</param>
    /// <param name="held">The frames by which the renderer put off showing them.</param>
    public void Add(StepTime step, string beat, IReadOnlyCollection<Texture> opened, int held)
    {
        _recent.Enqueue(step);
        if (_recent.Count > StepsBefore)
        {
            _recent.Dequeue();
        }

        var slowest = _recent.MaxBy(recent => recent.Total);
        var isCounted = _all.Count > 0 && _all[^1].Slowest.Number == slowest.Number;
        if (opened.Count > 0 && !isCounted)
        {
            _all.Add(new Opening(beat, slowest, held, string.Join(", ", opened.Select(texture => texture.Name).Order())));
        }
    }

    /// <summary>The slowest openings, a line each, under a heading.</summary>
    public IEnumerable<string> Report()
    {
        yield return $"  {"slowest openings, ms:",-22} {"total",7} {"world",7} {"capture",7} {"drawing",7} {"decode",7}"
            + $" {"upload",7} {"jit",6} {"gc",3} {"paused",6} {"faults",6} {"held",4}  beat: new pictures";
        foreach (var (beat, slowest, held, pictures) in _all.OrderByDescending(opening => opening.Slowest.Total).Take(Listed))
        {
            var times = $"{slowest.Total,7:0.0} {slowest.World,7:0.0} {slowest.Capture,7:0.0} {slowest.Drawing,7:0.0}"
                + $" {slowest.Decoding,7:0.0} {slowest.Uploading,7:0.0}";
            var collected = slowest.Collected < 0 ? "-" : slowest.Collected.ToString(CultureInfo.InvariantCulture);
            var stalls = $"{slowest.Compiling,6:0.0} {collected,3} {slowest.Paused,6:0.0} {slowest.Faults,6}";
            yield return $"  {"",-22} {times} {stalls} {held,4}  {beat}: {pictures}";
        }
    }
}
