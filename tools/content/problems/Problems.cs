using System.Collections.Concurrent;

namespace Velmora.Tools;

/// <summary>Every fault of one run, each once. Any thread may add to it.</summary>
public sealed class Problems
{
    private readonly HashSet<(Place Place, string Message)> _found = [];

    public int Count => _found.Count;

    public IEnumerable<string> Lines => _found
        .OrderBy(problem => problem.Place.File, StringComparer.Ordinal)
        .ThenBy(problem => problem.Place.Line)
        .Select(problem => $"{problem.Place}: error: {problem.Message}");

    public void Add(Place place, string message)
    {
        lock (_found)
        {
            _found.Add((place, message));
        }
    }

    /// <summary>Does the work, and notes its fault instead of passing it on.</summary>
    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            Add(fault.Place, fault.Message);
        }
    }

    public void TryEach<T>(IEnumerable<T> items, Action<T> work)
    {
        foreach (var item in items)
        {
            Try(() => work(item));
        }
    }

    public void TryInParallel<T>(IEnumerable<T> items, Action<T> work)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };

        // One item at a time: a list is otherwise cut into runs, and the few slow items, which lie together, share one thread.
        var oneByOne = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, options, item => Try(() => work(item)));
    }

    public void Print()
    {
        foreach (string line in Lines)
        {
            Console.WriteLine(line);
        }
    }
}
