namespace Scrpts.Game01;

/// <summary>A list of the open level's hints, each with its price. No button of the game leads to it.</summary>
public sealed class Window_Tips : HintListWindow<WindowName>
{
    private const int IdsPerLevel = 1000;

    protected override int RoomIndex => (int)(MissionManager.Instance.m_MissionNow?.m_MissionName ?? MissionName.Mission1);

    protected override int Gold => GameDataManager.Gold;

    // The hints of level n carry the ids from n x 1000; each level's hints form one entry.
    protected override RoomHints[] LoadHints() =>
    [
        .. Enum.GetValues<MissionName>().Select(level => (GameDataManager.tipData?.TipConsume ?? [])
            .Where(hint => hint.ID / IdsPerLevel == (int)level + 1)
            .ToList())
            .Select(hints => new RoomHints
            {
                m_TipConsumes = [.. hints.Select(hint => hint.useGold)],
                m_TipNamesID = [.. hints.Select(hint => hint.picName)],
            }),
    ];

    protected override void ConfirmPrice(int price, Action bought) => Window_CW.OpenWindow().ShowUseGoldConfirm(price, bought);

    protected override bool IsSettingSet(string key) => GameDataManager.GetSetttingData(key, false);

    protected override void SetSetting(string key) => GameDataManager.SaveSetting(key, "1");

    protected override Sprite? PictureOf(string name) => Bundles.LoadSprite(name);
}

/// <summary>A row of <see cref="Window_Tips"/>.</summary>
public sealed class TipItem : HintListRowBase
{
    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);
}
