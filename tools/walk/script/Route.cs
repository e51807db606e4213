namespace Velmora.Tools;

/// <summary>The beats from a game's start to one of its endings.</summary>
public sealed record Route(string Name, IReadOnlyList<Beat> Beats)
{
    /// <summary>The first chapter. After it no tutorial bars the way out of the game.</summary>
    public IEnumerable<Beat> Opening => Beats.TakeWhile(beat => beat.Chapter == Beats[0].Chapter);

    /// <summary>The first beat of this name, or of the chapter of this name.</summary>
    public int FirstIndexOf(string name) => Matching(name).First();

    public int LastIndexOf(string name) => Matching(name).Last();

    /// <summary>Where play goes on when the application is restarted after a beat.</summary>
    public int ResumeAfter(int index) => Beats[index].Back is { } back
        ? Matching(back).Where(earlier => earlier <= index).DefaultIfEmpty(index).Last()
        : index + 1;

    private List<int> Matching(string name)
    {
        var found = Enumerable.Range(0, Beats.Count)
            .Where(i => Beats[i].Name == name || Beats[i].ToString() == name)
            .ToList();
        if (found.Count == 0)
        {
            found.AddRange(Enumerable.Range(0, Beats.Count).Where(i => Beats[i].Chapter == name));
        }

        return found.Count > 0 ? found : throw new WalkException($"route {Name} has no beat or chapter '{name}'");
    }
}
