namespace Velmora.Kit;

/// <summary>The rules of puzzles whose cells are picked: two to swap, or a set to choose.</summary>
public static class Picking
{
    public const int None = -1;

    /// <summary>Picks a cell, or swaps it with the one picked before. Returns that earlier one, or <see cref="None"/>.</summary>
    public static int PickOrSwap(ref int picked, int cell, int[] values)
    {
        var earlier = picked;
        picked = earlier == None ? cell : None;
        if (earlier != None)
        {
            (values[earlier], values[cell]) = (values[cell], values[earlier]);
        }

        return earlier;
    }

    /// <summary>Adds a cell to the chosen ones or takes it out, and says whether it is chosen now.</summary>
    public static bool Toggle(List<int> chosen, int cell)
    {
        if (chosen.Remove(cell))
        {
            return false;
        }

        chosen.Add(cell);
        return true;
    }

    public static bool IsSameSet(IReadOnlyCollection<int> chosen, IReadOnlyCollection<int> answer) =>
        chosen.Count == answer.Count && chosen.All(answer.Contains);
}
