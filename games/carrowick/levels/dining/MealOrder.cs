namespace Carrowick;

/// <summary>The rule of the trays: each needs as many portions as its order, and none that the order lacks.</summary>
/// <param name="answer">Five places for each tray.</param>
public sealed class MealOrder(int[] answer)
{
    public const int Empty = -1;

    private const int TraySize = 5;

    /// <summary>What is served, place by place.</summary>
    public int[] Served { get; } = [.. answer.Select(_ => Empty)];

    public bool IsRight => answer.Chunk(TraySize).Zip(Served.Chunk(TraySize), Matches).All(matches => matches);

    /// <summary>Fills the first empty place of a tray, if it has one.</summary>
    public void Serve(int tray, int dish)
    {
        var place = Array.IndexOf(Served, Empty, tray * TraySize, TraySize);
        if (place >= 0)
        {
            Served[place] = dish;
        }
    }

    public void Clear(int tray) => Array.Fill(Served, Empty, tray * TraySize, TraySize);

    public void ClearAll() => Array.Fill(Served, Empty);

    private static bool Matches(int[] ordered, int[] served) =>
        served.Count(Empty) == ordered.Count(Empty) && served.All(ordered.Contains);
}
