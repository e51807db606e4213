namespace Game02;

/// <summary>The gallery's flags that several of its targets set, each at most once.</summary>
internal static class GalleryFlags
{
    /// <summary>Sets a level flag that is not yet set.</summary>
    public static void SaveOnce(string key)
    {
        if (!GameDataManager.GetOpreationData(key))
        {
            GameDataManager.SaveOperationData(key);
        }
    }
}
