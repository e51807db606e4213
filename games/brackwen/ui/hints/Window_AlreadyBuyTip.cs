/*
 * Ties the shared hint book to this game's state: hints come from the tip data, gold is read and
 * written through GameDataManager, and pictures and texts come from the bundles and the language
 * table. Hints whose id lies outside the fixed range are not shown. Closing the window also clears
 * GameDataManager.OtherOpen.
 */
namespace Scrpts.Game01;

/// <summary>Sells the picture hints in story order, and pages through those that have been bought.</summary>
public sealed class Window_AlreadyBuyTip : HintBookWindow<WindowName>
{
    /// <summary>"Free".</summary>
    private const string Free = "2090";

    /// <summary>The window deals in the hints numbered from 1001 to 1999, whatever the level.</summary>
    private const int FirstId = 1001;
    private const int LastId = 1999;

    /// <summary>
    /// Built on first use and then kept; without tip data at that moment the stock starts empty.
    /// </summary>
    protected override HintStock Hints => field ??= new Stock { tipConsume = GameDataManager.tipData?.TipConsume ?? [] };

    protected override int Gold
    {
        get => GameDataManager.Gold;
        set => GameDataManager.Gold = value;
    }

    /// <summary>
    /// The mission's enum value plus one, falling back to Mission1 while no mission is open.
    /// </summary>
    protected override int RoomNumber => (int)(MissionManager.Instance.m_MissionNow?.m_MissionName ?? MissionName.Mission1) + 1;

    protected override string FreeTextId => Free;

    protected override int FirstOfferFrom => FirstId;

    public override void Close()
    {
        base.Close();
        GameDataManager.OtherOpen = false;
    }

    protected override bool IsShown(TipsInfo hint) => hint.ID is >= FirstId and <= LastId;

    protected override void ReportBought(TipsInfo hint) =>
        GameAnalysis.OnUse("BW_" + hint.ID.ToString(CultureInfo.InvariantCulture), 1);

    /// <summary>
    /// Gold equal to the price is enough; nothing is deducted here, and a shortfall opens the
    /// not-enough-gold window.
    /// </summary>
    protected override bool CanPay(int price)
    {
        var enough = GameDataManager.Gold >= price;
        if (!enough)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
        }

        return enough;
    }

    protected override void SaveHints() => GameDataManager.SaveTipData(GameDataManager.tipData);

    protected override Sprite? PictureOf(string name) => Bundles.LoadSprite(name);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override string PriceQuestion(int price) =>
        LanguageManager.Instance.GetText(TextID.UseGoldContent, price);

    private sealed class Stock : HintStock;
}
