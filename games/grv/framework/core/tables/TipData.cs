namespace GRV;

/// <summary>The table of hints, in the order in which they are sold.</summary>
public sealed class TipData : HintTable<TipsInfo>;

/// <summary>A hint whose condition names the progress of its day.</summary>
public sealed class TipsInfo : HintRow
{
    /// <summary>The day and the running number in a hint's id; 0 for a part that is no number.</summary>
    public static (int Day, int Number) Place(string id)
    {
        var parts = id.Split('_').Select(part => int.TryParse(part, out var number) ? number : 0).ToList();
        return (parts[0], parts.ElementAtOrDefault(1));
    }

    public bool IsStepDone() => IsConditionMet(DataMgr.IsDo);
}
