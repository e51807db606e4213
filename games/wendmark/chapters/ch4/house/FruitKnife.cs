namespace Wendmark;

/// <summary>The fruit knife has three uses: the quilt, the apple and the foot. It leaves the bag after the last.</summary>
public static class FruitKnife
{
    public const string Name = "WM_4KT_FruitKnife";
    public const string Quilt = "WMUseFruitKnifeQuilt";
    public const string Apple = "WMUse4KTFruitKnifeApple";
    public const string Foot = "WMUseFruitKnifeFoot";

    private static readonly string[] AfterQuilt = [Apple, Foot];
    private static readonly string[] AfterApple = [Quilt, Foot];
    private static readonly string[] AfterFoot = [Quilt, Apple];

    /// <summary>After the quilt's use: the knife goes once the apple and the foot are done too.</summary>
    public static void QuiltUsed() => DeleteIfDone(AfterQuilt);

    /// <summary>After the apple's use: the knife goes once the quilt and the foot are done too.</summary>
    public static void AppleUsed() => DeleteIfDone(AfterApple);

    /// <summary>After the foot's use: the knife goes once the quilt and the apple are done too.</summary>
    public static void FootUsed() => DeleteIfDone(AfterFoot);

    private static void DeleteIfDone(string[] uses)
    {
        if (uses.All(GameDataManager.GetOpreationData))
        {
            TemplateGame.Current.Bag.DeleteItem(Name);
        }
    }
}
