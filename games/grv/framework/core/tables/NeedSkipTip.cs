namespace GRV;

/// <summary>The table of rules by which progress closes hints that were never bought.</summary>
public sealed class NeedSkipTip
{
    public List<SkipTip> needSkipTip = [];
}

public sealed class SkipTip
{
    /// <summary>Buying this hint closes the others.</summary>
    public string ID = "";

    /// <summary>Saving this key closes them too.</summary>
    public string Condition = "";

    /// <summary>Hint ids, separated by ",".</summary>
    public string CloseTips = "";

    public string[] ClosedIds() => CloseTips.Split(',', StringSplitOptions.RemoveEmptyEntries);
}
