namespace Wendmark;

/// <summary>The first dream level: a cellar of wax and warm iron, where Oren comes to after the postern door.</summary>
public sealed class P2Leve1 : MMissionBase
{
    private const int HoneycombHint = 32011;

    /// <summary>Called when the honeycomb is solved.</summary>
    public void CompleteTip() => CompleteTips(HoneycombHint);
}
