namespace Game02;

/// <summary>
/// Three cups of 10, 7 and 3 units, the big one full. A tap lifts a cup, or pours the lifted one into the tapped one, or puts
/// it down again; one cup holding exactly 5 units solves it.
/// </summary>
public sealed class MeasuringCups
{
    public const int NoCup = -1;
    public const int Goal = 5;

    public static readonly IReadOnlyList<int> Capacities = [10, 7, 3];

    private static readonly int[] Full = [10, 0, 0];

    public int[] Contents { get; } = [.. Full];

    /// <summary>The lifted cup, or <see cref="NoCup"/>.</summary>
    public int Lifted { get; private set; } = NoCup;

    public bool IsSolved => Contents.Contains(Goal);

    /// <summary>A tap on a cup; gives how many units were poured (0 when none).</summary>
    public int Tap(int cup)
    {
        if (Lifted == cup)
        {
            Lifted = NoCup;
            return 0;
        }

        if (Lifted == NoCup)
        {
            Lifted = cup;
            return 0;
        }

        var poured = Math.Min(Contents[Lifted], Capacities[cup] - Contents[cup]);
        Contents[Lifted] -= poured;
        Contents[cup] += poured;
        Lifted = NoCup;
        return poured;
    }

    public void Reset()
    {
        Full.CopyTo(Contents, 0);
        Lifted = NoCup;
    }
}
