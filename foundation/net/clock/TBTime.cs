/// <summary>The answer of the shop's timestamp service.</summary>
public sealed class TBTime
{
    public string api = "";
    public string v = "";
    public string ret = "";
    public TBTimeData? data;
}

public sealed class TBTimeData
{
    /// <summary>Digits, the first ten of which are Unix seconds.</summary>
    public string t = "";
}
