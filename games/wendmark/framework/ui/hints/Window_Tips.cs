namespace Wendmark;

/// <summary>A list of the open scene's hints, each with its price. No <see cref="WindowName"/> leads to it.</summary>
public sealed class Window_Tips : HintListWindow<WindowName>
{
    private const string Table = "TipConsume";

    protected override int RoomIndex => (int)MissionManager.Instance.m_MissionNow!.m_MissionName;

    protected override int Gold => GameDataManager.Gold;

    // Beside the picture hints, the hint table holds a row for each scene: its second and third cells list the prices
    // and the captions.
    protected override RoomHints[] LoadHints() =>
        [.. (AssetBundleManager.LoadTable<GameDatas>(Table)?.Infos ?? []).Select(row => RoomHints.From(row.Texts[1], row.Texts[2]))];

    /// <summary>The gold panel takes its place.</summary>
    public void Btn_BuyGold()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Store.OpenWindow();
        Close();
    }

    protected override void ConfirmPrice(int price, Action bought) => Window_CW.OpenWindow().ShowUseGoldConfirm(price, bought);

    protected override bool IsSettingSet(string key) => GameDataManager.GetSetttingData(key, false);

    protected override void SetSetting(string key) => GameDataManager.SaveSetting(key, "1");

    protected override Sprite? PictureOf(string name) => AssetBundleManager.LoadSprite(name);
}
