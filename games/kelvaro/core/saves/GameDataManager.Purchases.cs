namespace kelvaro;

// The unlock flags: what a playthrough earns for the next ones, such as the hints paid for and the endings seen.
public sealed partial class GameDataManager
{
    private readonly SaveDictionary<bool> _purchases = new(AppConst.PurchaseFile, "购买损坏！");

    public Dictionary<string, bool> m_PurchaseDic => _purchases.Entries;

    public void InitPurchaseData() => _purchases.Load();

    public bool GetPurchaseInfo(string key) => _purchases.Get(key, false);

    public void SavePurchaseInfo(string key) => _purchases.Set(key, true);

    private void DeletePurchases()
    {
        _purchases.Delete();
        _purchases.Clear();
    }
}
