namespace Velmora.Kit;

/// <summary>The rule of dials, wheels and sliders: each steps round its positions until all show the answer.</summary>
/// <param name="values">Where each stands; changed in place.</param>
/// <param name="answer">Where each must stand.</param>
/// <param name="steps">Positions in one round; 0 never wraps.</param>
public readonly struct Dials(int[] values, int[] answer, int steps)
{
    private const int FullTurn = 360;

    public bool IsSolved => values.AsSpan().SequenceEqual(answer);

    /// <summary>The clockwise turn of one step, in whole degrees.</summary>
    public static int DegreesPerStep(int steps) => steps == 0 ? 0 : -FullTurn / steps;

    /// <summary>One value for each of the answer's: the given start values, and 0 where there are none.</summary>
    public static int[] Start(int[] answer, IReadOnlyList<int>? start = null) =>
        [.. answer.Select((_, index) => start?.ElementAtOrDefault(index) ?? 0)];

    /// <summary>Steps one of them, backwards if negative, and returns its new value.</summary>
    public int Step(int index, int by = 1)
    {
        var value = values[index] + by;
        values[index] = steps == 0 ? value : Wrap(value, steps);
        return values[index];
    }

    /// <summary>Steps one of them, forwards unless told, passing over a value that is shown only before the first step.</summary>
    public int StepOver(int index, int skipped, int by = 1)
    {
        var value = Step(index, by);
        return value == skipped ? Step(index, by) : value;
    }

    /// <summary>
    /// A slider that runs to one end of its track and back, 0 1 2 3 2 1 0 1 ... on a track of 4: the next place, and
    /// whether it is now on its way back.
    /// </summary>
    public static (int Value, bool Back) Bounce(int value, bool back, int steps)
    {
        if (!back)
        {
            return value + 1 >= steps ? (steps - 2, true) : (value + 1, false);
        }

        return value - 1 < 0 ? (1, false) : (value - 1, true);
    }

    /// <summary>
    /// An arm that swings round its positions between two stops and turns back on meeting one: the next position, and
    /// whether it is now on its way down. Stops are met only by landing on them, so an arm outside them swings round.
    /// </summary>
    public static (int Value, bool Down) Swing(int value, bool down, int low, int high, int steps)
    {
        if (down)
        {
            return value == low ? (low + 1, false) : (Wrap(value - 1, steps), true);
        }

        return value == high ? (high - 1, true) : (Wrap(value + 1, steps), false);
    }

    private static int Wrap(int value, int steps) => ((value % steps) + steps) % steps;
}
