namespace Game;

/// <summary>Spending the shared gold where what is bought comes first and its price is taken afterwards.</summary>
public static class Purse
{
    /// <summary>Delivers and charges; with too little gold only <paramref name="tooLittle"/> runs.</summary>
    public static bool DeliverThenCharge(int price, Action deliver, Action tooLittle)
    {
        if (DataManager.Gold < price)
        {
            tooLittle();
            return false;
        }

        deliver();
        DataManager.Gold -= price;
        return true;
    }
}
