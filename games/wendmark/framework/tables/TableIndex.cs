namespace Wendmark;

/// <summary>A table's rows by a name that each should have alone.</summary>
internal static class TableIndex
{
    /// <summary>Rows without a name are left out; a name met twice is logged, and its first row kept.</summary>
    public static Dictionary<string, T> Of<T>(IEnumerable<T> rows, Func<T, string> nameOf, string table)
    {
        var index = new Dictionary<string, T>();
        foreach (var row in rows.Where(row => nameOf(row) != ""))
        {
            if (!index.TryAdd(nameOf(row), row))
            {
                Journal.Error($"{table}: {nameOf(row)} 重复");
            }
        }

        return index;
    }
}
