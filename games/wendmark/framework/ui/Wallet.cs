namespace Wendmark;

/// <summary>Paying with the shared gold: what is bought happens first, and then its price is taken.</summary>
public static class Wallet
{
    /// <summary>With too little gold the player is told, and nothing happens or is taken.</summary>
    public static bool Pay(int price, Action deliver) =>
        Game.Purse.DeliverThenCharge(price, deliver, () => Window_CW.OpenWindow().ShowGoldNotEnough());
}
