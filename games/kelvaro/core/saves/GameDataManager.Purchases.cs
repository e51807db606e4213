namespace kelvaro;

// The unlock flags: what a playthrough earns for the next ones, such as the hints paid for and the endings seen.
public sealed partial class GameDataManager
{
    private readonly SaveDictionary<bool> _purchases = new(AppConst.PurchaseFile, "购买损坏！", Told(TextID.PurchasesDamaged));

    public Dictionary<string, bool> m_PurchaseDic => _purchases.Entries;

    public void InitPurchaseData() => _purchases.Load();

    public bool GetPurchaseInfo(string key) => _purchases.Get(key, false);

    public void SavePurchaseInfo(string key) => _purchases.Set(key, true);

    /// <summary>Asks whether to skip for the price; without enough jade, says so and answers false.</summary>
    public static bool ChargeGoldSkip(int cost, Action yes) => Charge(cost, box => box.ShowSkipConfirm(cost, yes));

    /// <summary>Asks whether to spend the price; without enough jade, says so and answers false.</summary>
    public static bool ChargeGoldUse(int cost, Action yes) => Charge(cost, box => box.ShowUseGoldConfirm(cost, yes));

    private static bool Charge(int cost, Action<Window_CW> ask)
    {
        var box = Window_CW.OpenWindow();
        if (GoldCount < cost)
        {
            box.ShowGoldNotEnough();
            return false;
        }

        ask(box);
        return true;
    }

    private void DeletePurchases()
    {
        _purchases.Delete();
        _purchases.Clear();
    }
}
