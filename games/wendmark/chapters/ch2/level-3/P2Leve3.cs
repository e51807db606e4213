namespace Wendmark;

/// <summary>The third dream level: a shooting gallery after hours, its lamps, its slingshot, its belt and its music box.</summary>
public sealed class P2Leve3 : MMissionBase
{
    private static readonly int[] LevelHints = [32019, 32020, 32021, 32022];

    /// <summary>Called when the belt brings the level's prize.</summary>
    public void CompleteTip() => CompleteTips(LevelHints);
}
