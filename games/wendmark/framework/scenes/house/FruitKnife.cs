namespace Wendmark;

/// <summary>The fruit knife has three uses: the quilt, the apple and the foot. It leaves the bag after the last.</summary>
public static class FruitKnife
{
    public const string Name = "WM_4KT_FruitKnife";
    public const string Quilt = "WMUseFruitKnifeQuilt";
    public const string Apple = "WMUse4KTFruitKnifeApple";
    public const string Foot = "WMUseFruitKnifeFoot";

    public static readonly string[] AppleDoneOthers = [Apple, Foot];
    public static readonly string[] QuiltDoneOthers = [Quilt, Foot];
    public static readonly string[] FootDoneOthers = [Quilt, Apple];

    /// <summary>Takes the knife from the bag once every one of these uses is done.</summary>
    public static void DeleteIfDone(IEnumerable<string> uses)
    {
        if (uses.All(GameDataManager.GetOpreationData))
        {
            TemplateGame.Current.Bag.DeleteItem(Name);
        }
    }
}
