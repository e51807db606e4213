namespace Scrpts.Game01;

/// <summary>The game's dialog box, with an OK button or with yes and no.</summary>
public sealed class Window_CW : MessageBoxWindow<WindowName>
{
    private static LanguageManager Words => LanguageManager.Instance;

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override string YesId => IdOf(TextID.BtnYes);

    protected override string CancelId => IdOf(TextID.BtnCancel);

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    /// <summary>Pays from the shared gold and then delivers; without enough, says so and delivers nothing.</summary>
    public static bool Pay(int price, Action deliver)
    {
        if (GameDataManager.Gold < price)
        {
            OpenWindow().ShowGoldNotEnough();
            return false;
        }

        GameDataManager.Gold -= price;
        deliver();
        return true;
    }

    public void ShowGoldNotEnough() => Tell(null, Words.GetText(TextID.GoldNotEnough));

    public void ShowSkipConfirm(int price, Action skip)
    {
        Ask(null, Words.GetText(TextID.SkipContent, price), () => Pay(price, skip));
        m_CWYesText.Value = Words.GetText(TextID.BtnSkip);
    }

    protected override string TextOf(string id) => Words.GetText(id);

    private static string IdOf(TextID id) => ((int)id).ToString(CultureInfo.InvariantCulture);
}
