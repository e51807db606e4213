namespace Wendmark;

/// <summary>A list of the open scene's hints, each with its price. No <see cref="WindowName"/> leads to it.</summary>
public sealed class Window_Tips : HintListWindow<WindowName>
{
    protected override int RoomIndex => (int)MissionManager.Instance.m_MissionNow!.m_MissionName;

    protected override int Gold => GameDataManager.Gold;

    // The hint table holds the picture hints of the buttons; the list's rows are the template's.
    protected override RoomHints[] LoadHints() => [];

    protected override void ConfirmPrice(int price, Action bought) => Window_CW.OpenWindow().ShowUseGoldConfirm(price, bought);

    protected override bool IsSettingSet(string key) => GameDataManager.GetSetttingData(key, false);

    protected override void SetSetting(string key) => GameDataManager.SaveSetting(key, "1");

    protected override Sprite? PictureOf(string name) => AssetBundleManager.LoadSprite(name);
}
