namespace kelvaro;

/// <summary>What a move of a shadow figure came to.</summary>
public enum ShadowStep
{
    /// <summary>The figure moved; its walk goes on.</summary>
    Moved,

    /// <summary>The figure has walked its whole path; the others have not yet.</summary>
    Walked,

    /// <summary>The figure strayed from its path and is back at the start.</summary>
    Strayed,

    /// <summary>All three have walked their paths.</summary>
    Solved,
}

/// <summary>
/// Three figures on rails of nine places, each walked forward ("1") or back ("-1") one place at a time. Each has its
/// path; once a figure has made as many moves as its path has, they are its path or it starts again from place 0. Back at
/// place 0 a figure forgets its moves.
/// </summary>
public sealed class ShadowWalk(IReadOnlyList<string> paths)
{
    public const int LastPlace = 8;
    private const string Forward = "1";
    private const string Back = "-1";

    private readonly int[] _places = new int[paths.Count];
    private readonly string[] _moves = [.. paths.Select(_ => "")];

    /// <summary>Each figure's place, 0 to <see cref="LastPlace"/>.</summary>
    public IReadOnlyList<int> Places => _places;

    /// <summary>The moves that each figure made since it last stood at the start.</summary>
    public IReadOnlyList<string> Moves => _moves;

    /// <summary>The place where a path leaves its figure: every "1" is a step forward, but the one in each "-1" is a step back.</summary>
    public static int EndPlace(string path) => path.Count(mark => mark == '1') - (2 * path.Count(mark => mark == '-'));

    public ShadowStep Next(int figure)
    {
        _places[figure] = Math.Min(_places[figure] + 1, LastPlace);
        _moves[figure] += Forward;
        return Judge(figure);
    }

    public ShadowStep Pre(int figure)
    {
        _places[figure] = Math.Max(_places[figure] - 1, 0);
        _moves[figure] += Back;
        if (_places[figure] == 0)
        {
            _moves[figure] = "";
        }

        return Judge(figure);
    }

    private ShadowStep Judge(int figure)
    {
        if (_moves[figure].Length < paths[figure].Length)
        {
            return ShadowStep.Moved;
        }

        if (_moves[figure] != paths[figure])
        {
            _places[figure] = 0;
            _moves[figure] = "";
            return ShadowStep.Strayed;
        }

        return Enumerable.Range(0, paths.Count).All(each => _moves[each] == paths[each]) ? ShadowStep.Solved : ShadowStep.Walked;
    }
}
