namespace Game02;

/// <summary>Level flags that several targets set, each at most once.</summary>
internal static class LevelFlags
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
