namespace Wendmark;

/// <summary>Guards the chapters that come in the downloaded pack.</summary>
public static class GameFactory
{
    public const string PackName = "wendmark_1";

    /// <summary>The setting the download window stores once the pack is unpacked.</summary>
    public const string UnpackedKey = "HJResDown";

    /// <summary>
    /// Answers whether the pack is there: every bundle file present, unpacked or built in, and the pack's setting
    /// stored. When it is not, the download window fetches it and answers once the player goes in or gives up.
    /// </summary>
    public static void CheckDownRes(int chapter, string[] bundles, Action<bool> answer)
    {
        if (AssetBundleManager.Instance.HaveABRes(bundles) && GameDataManager.GetSetttingData(PackName, false))
        {
            answer(true);
            return;
        }

        Journal.Info($"chapter {chapter} needs the pack {PackName}");
        Window_Down.OpenWindow().OpenWaitDown(chapter, PackName, UnpackedKey, installed =>
        {
            if (installed)
            {
                GameDataManager.SaveSetting(PackName, "1");
            }

            answer(installed);
        });
    }
}
