namespace Scrpts.Game01;

/// <summary>The game's dialog box, with an OK button or with yes and no, in its fixed forms.</summary>
public sealed class Window_CW : MessageBoxWindow<WindowName>
{
    private static LanguageManager Words => LanguageManager.Instance;

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override string YesId => IdOf(TextID.BtnYes);

    protected override string CancelId => IdOf(TextID.BtnCancel);

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    /// <summary>Delivers and then takes the price; without enough gold, says so and delivers nothing.</summary>
    public static bool Pay(int price, Action deliver)
    {
        if (GameDataManager.Gold < price)
        {
            OpenWindow().ShowGoldNotEnough();
            return false;
        }

        deliver();
        GameDataManager.Gold -= price;
        return true;
    }

    /// <summary>Its button says "get gold", so it leads to the box's lucky wheel, where gold is won.</summary>
    public void ShowGoldNotEnough()
    {
        Tell(null, Words.GetText(TextID.GoldNotEnough), () => Game.Window_Lucky.OpenWindow(Game.Window_Lucky.GoldType));
        m_CWOKText.Value = Words.GetText(TextID.BtnGetGold);
    }

    /// <summary>Never opens for a price above the purse: that says so instead.</summary>
    public void ShowUseGoldConfirm(int price, Action bought)
    {
        if (GameDataManager.Gold < price)
        {
            ShowGoldNotEnough();
            return;
        }

        Ask(null, Words.GetText(TextID.UseGoldContent, price), () =>
        {
            Pay(price, bought);
            WindowManager.Instance.FindWindow<Window_Tips>(WindowName.Window_Tips)?.RefreshGold();
        });
    }

    /// <summary>The purse is looked at when yes is pressed.</summary>
    public void ShowSkipConfirm(int price, Action skip)
    {
        Ask(null, Words.GetText(TextID.SkipContent, price), () => Pay(price, skip));
        m_CWYesText.Value = Words.GetText(TextID.BtnSkip);
    }

    /// <summary>The gold is given as the box shows, before OK.</summary>
    public void ShowRewardGold(int amount)
    {
        GameDataManager.Gold += amount;
        Tell(IdOf(TextID.CongratulationTitle), Words.GetText(TextID.RewardGold, amount));
    }

    /// <summary>Either answer goes back to the box, and then runs the given action.</summary>
    public void ShowCongratulation(Action? afterwards)
    {
        var leave = GameManager.Instance.BackToStart + afterwards;
        Ask(IdOf(TextID.CongratulationTitle), Words.GetText(TextID.CongratulationContent), leave);
        m_CancelCallback = leave;
    }

    public void ShowDeleteSave(Window_Start title) => Ask(null, Words.GetText(TextID.DeleteSaveContent), title.DeleteSave);

    /// <summary>Takes the loading cover away at once, so that the message can be read.</summary>
    public void ShowConnectionFailed()
    {
        Tell(IdOf(TextID.ConnectionFailedTitle), Words.GetText(TextID.ConnectionFailedContent));
        UIRoot.Instance.CloseLoading(fade: false);
    }

    public void ShowAdEnough() => Tell(null, Words.GetText(TextID.AdEnough));

    public void ShowAdNotReady() => Tell(null, Words.GetText(TextID.AdNotReady));

    /// <summary>A reset needs no asking: it runs at once.</summary>
    public static void ShowResetConfirm(Action reset) => reset();

    /// <summary>The game offers no videos for gold, and no gold for a rating.</summary>
    public void ShowADConfirm(int amount)
    {
    }

    public void ShowAppraiseConfirm(int amount)
    {
    }

    protected override string TextOf(string id) => Words.GetText(id);

    private static string IdOf(TextID id) => ((int)id).ToString(CultureInfo.InvariantCulture);
}
