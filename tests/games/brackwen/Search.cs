namespace Velmora.Tests.BrackwenGame;

/// <summary>Breadth-first search over a puzzle's states, for the shortest way from a start to a goal.</summary>
public static class Search
{
    /// <summary>The moves of a shortest way, or null when the goal cannot be reached.</summary>
    /// <param name="key">A state's identity, equal for equal states.</param>
    public static List<TMove>? Path<TState, TMove>(
        TState start, Func<TState, IEnumerable<(TMove Move, TState Next)>> moves, Func<TState, bool> goal, Func<TState, string> key)
    {
        var came = new Dictionary<string, (string From, TMove Move)?> { [key(start)] = null };
        var queue = new Queue<TState>([start]);
        while (queue.TryDequeue(out var state))
        {
            if (goal(state))
            {
                return Unwind(came, key(state));
            }

            foreach (var (move, next) in moves(state))
            {
                if (came.TryAdd(key(next), (key(state), move)))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }

    private static List<TMove> Unwind<TMove>(Dictionary<string, (string From, TMove Move)?> came, string at)
    {
        var path = new List<TMove>();
        while (came[at] is { } step)
        {
            path.Add(step.Move);
            at = step.From;
        }

        path.Reverse();
        return path;
    }
}
