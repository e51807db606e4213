namespace Carrowick;

/// <summary>Sells picture hints in story order, and pages through those that have been bought.</summary>
public sealed class Window_AlreadyBuyTip : HintBookWindow<WindowName>
{
    /// <summary>"Free".</summary>
    private const string Free = "532";

    /// <summary>Played once, as the book first closes: where gold for tips comes from.</summary>
    private const string AfterFirstLook = "10096";

    protected override TipData Hints => GameDataManager.tipData;

    protected override int Gold
    {
        get => GameDataManager.Gold;
        set => GameDataManager.Gold = value;
    }

    protected override int RoomNumber => (int)MissionManager.Instance.m_MissionNow!.m_MissionName + 1;

    protected override string FreeTextId => Free;

    public override void Open()
    {
        base.Open();
        Window_Common.GetWindow().StopTipsAnimation();
    }

    public override void Close()
    {
        base.Close();
        Window_Common.GetWindow().PlayTipsAnimation();
        Window_Chat.ChargeStartChat(AfterFirstLook);
    }

    protected override bool CanPay(int price) => Wallet.Check(price);

    protected override void SaveHints() => GameDataManager.SaveTipData(Hints);

    protected override Sprite? PictureOf(string name) => AssetBundleManager.LoadSprite(name);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override string PriceQuestion(int price) => LanguageManager.Instance.GetText(TextID.UseGoldContent, price);
}
