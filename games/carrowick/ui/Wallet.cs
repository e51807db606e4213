namespace Carrowick;

/// <summary>Paying with the shared gold.</summary>
public static class Wallet
{
    /// <summary>Whether there is enough; if not, the player is told.</summary>
    public static bool Check(int price)
    {
        var enough = GameDataManager.Gold >= price;
        if (!enough)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
        }

        return enough;
    }

    /// <summary>Delivers first and charges afterwards; says whether it did.</summary>
    public static bool Pay(int price, Action deliver)
    {
        if (!Check(price))
        {
            return false;
        }

        deliver();
        GameDataManager.Gold -= price;
        return true;
    }
}
