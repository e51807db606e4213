namespace GRV;

/// <summary>A hint that was bought, or closed by progress.</summary>
public sealed class AlreadyBuyTip
{
    public string ID = "";
    public bool IsComplete;
}
