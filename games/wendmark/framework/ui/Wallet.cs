namespace Wendmark;

/// <summary>Paying with the shared gold: what is bought happens first, and then its price is taken.</summary>
public static class Wallet
{
    /// <summary>Delivers and charges; with too little gold the player is told, and nothing happens or is taken.</summary>
    public static bool Pay(int price, Action deliver)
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
}
