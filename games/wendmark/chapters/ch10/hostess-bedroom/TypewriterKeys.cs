namespace Wendmark;

/// <summary>
/// The typewriter's keys as rules: a row of numbers over a row of letters, one of each per column. Two keys of one row
/// swap; a key of the other row takes over the choice. Each column types its letter moved on by its number.
/// </summary>
public sealed class TypewriterKeys
{
    public const int None = -1;
    private const int Alphabet = 26;

    private readonly int[] _numbers;
    private readonly int[] _letters;
    private int _numberChosen = None;
    private int _letterChosen = None;

    public TypewriterKeys(IReadOnlyList<int> numbers, IReadOnlyList<int> letters)
    {
        _numbers = [.. numbers];
        _letters = [.. letters];
        Numbers = [.. numbers];
        Letters = [.. letters];
    }

    public int[] Numbers { get; private set; }

    /// <summary>Each letter as its place in the alphabet, from 0 for A.</summary>
    public int[] Letters { get; private set; }

    public int NumberChosen => _numberChosen;

    public int LetterChosen => _letterChosen;

    public static string LetterOf(int index) => ((char)('A' + (((index % Alphabet) + Alphabet) % Alphabet))).ToString();

    /// <summary>A number key; true when it took the choice over from a letter.</summary>
    public bool TapNumber(int column) => Tap(column, Numbers, ref _numberChosen, ref _letterChosen);

    /// <summary>A letter key; true when it took the choice over from a number.</summary>
    public bool TapLetter(int column) => Tap(column, Letters, ref _letterChosen, ref _numberChosen);

    public void ClearChoice() => (_numberChosen, _letterChosen) = (None, None);

    /// <summary>What the enter key types: each column's letter moved on by its number, past Z round to A.</summary>
    public string Type() => string.Concat(Numbers.Zip(Letters, (number, letter) => LetterOf(number + letter)));

    public void Reset()
    {
        Numbers = [.. _numbers];
        Letters = [.. _letters];
        ClearChoice();
    }

    private static bool Tap(int column, int[] row, ref int chosen, ref int otherChosen)
    {
        if (column < 0 || column >= row.Length)
        {
            return false;
        }

        var crossed = otherChosen != None;
        otherChosen = None;
        if (chosen == None)
        {
            chosen = column;
            return crossed;
        }

        if (chosen != column)
        {
            (row[chosen], row[column]) = (row[column], row[chosen]);
        }

        chosen = None;
        return crossed;
    }
}
