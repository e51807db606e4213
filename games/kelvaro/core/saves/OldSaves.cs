namespace kelvaro;

/// <summary>
/// Moves the saves of the house's earlier, stand-alone version to the names that it uses inside the box, once: its jade to
/// the box's wallet, its unlock flags and its progress to their files. The old files stay; a missing or damaged one is
/// passed over, and the others are still moved.
/// </summary>
public static class OldSaves
{
    /// <summary>The box's setting that says the move has been made.</summary>
    public const string MovedKey = "KV_Move";

    private const string OldSettings = "Settings";
    private const string OldPurchases = "Purchases";
    private const string OldMissions = "Missions";

    public static void MoveOnce()
    {
        if (Game.DataManager.GetSetttingData(MovedKey, false))
        {
            return;
        }

        MoveGold();
        Move<bool>(OldPurchases, AppConst.PurchaseFile);
        Move<int>(OldMissions, AppConst.MissionFile);
        Game.DataManager.SaveSetting(MovedKey, "1");
    }

    private static void MoveGold()
    {
        if (new SaveFile(OldSettings).Read<SetttingData>() is { } old && (old.GoldCount > 0 || old.GoldCount > Game.DataManager.Gold))
        {
            Game.DataManager.Gold = old.GoldCount;
        }
    }

    private static void Move<TValue>(string from, string to)
    {
        var old = new SaveDictionary<TValue>(from);
        if (!old.Load())
        {
            return;
        }

        var moved = new SaveDictionary<TValue>(to);
        foreach (var (key, value) in old.Entries)
        {
            moved.Entries[key] = value;
        }

        moved.Save();
    }
}
