namespace Wendmark;

/// <summary>Guards the chapters that come in the downloaded pack.</summary>
public static class GameFactory
{
    public const string PackName = "wendmark_1";

    /// <summary>
    /// Answers at once whether the pack is there: every bundle file present, unpacked or built in, and the pack's setting
    /// stored. Fetching it is the download window's.
    /// </summary>
    public static void CheckDownRes(int chapter, string[] bundles, Action<bool> answer)
    {
        var present = AssetBundleManager.Instance.HaveABRes(bundles) && GameDataManager.GetSetttingData(PackName, false);
        if (!present)
        {
            Journal.Info($"chapter {chapter} needs the pack {PackName}");
        }

        answer(present);
    }
}
