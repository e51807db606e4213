namespace Velmora.Bench;

/// <summary>Many readings of one quantity.</summary>
internal sealed class Samples
{
    private readonly List<float> _readings = [];

    public int Count => _readings.Count;

    public double Median => Percentile(50);

    public void Add(double reading) => _readings.Add((float)reading);

    /// <summary>Not a number, and so a miss, when nothing was read.</summary>
    public double Percentile(int rank) =>
        Count == 0 ? double.NaN : _readings.Order().ElementAt((int)Math.Ceiling(Count * rank / Figure.Percent) - 1);
}
