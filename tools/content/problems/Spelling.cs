namespace Velmora.Tools;

/// <summary>Helps an author who wrote a name that does not exist.</summary>
public static class Spelling
{
    private const int MostListed = 12;

    /// <summary>The end of an error message: the nearest known name, else the known names if they are few.</summary>
    public static string Hint(string name, IEnumerable<string> known)
    {
        var names = known.Distinct().ToList();
        string? nearest = names.MinBy(candidate => Distance(name, candidate));
        if (nearest is not null && Distance(name, nearest) <= 1 + (name.Length / 4))
        {
            return $"; did you mean '{nearest}'?";
        }

        return names.Count is > 0 and <= MostListed ? $"; expected one of {string.Join(", ", names)}" : "";
    }

    private static int Distance(string from, string to)
    {
        int[] row = [.. Enumerable.Range(0, to.Length + 1)];
        foreach (char letter in from)
        {
            int diagonal = row[0]++;
            for (int i = 1; i < row.Length; i++)
            {
                int replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
