namespace GRV;

/// <summary>Paying for hints and skips.</summary>
public static class Wallet
{
    /// <summary>Delivers and then charges. With too little gold it only says so.</summary>
    public static bool TrySpend(int price, Action deliver)
    {
        if (GameDataManager.Gold < price)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return false;
        }

        deliver();
        GameDataManager.Gold -= price;
        return true;
    }

    /// <summary>Adds gold and announces it.</summary>
    public static void Reward(int gold)
    {
        GameDataManager.Gold += gold;
        UIRoot.Instance.ShowFloatingText(LanguageManager.GetText(TextID.RewardGold, gold));
    }
}
