/*
 * Turns the game's notices and questions into calls of Tell, which only informs, or Ask, which
 * takes the action to run on yes. Callers fetch the box through OpenWindow and then call one
 * method on it. Where gold is spent, Wallet.Pay is called only from the yes action, and the
 * caller's own action is handed on to it.
 */
namespace Carrowick;

/// <summary>The game's one dialog box, with an OK button or with yes and no.</summary>
public sealed class Window_CW : MessageBoxWindow<WindowName>
{
    private static LanguageManager Words => LanguageManager.Instance;

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override string YesId => IdOf(TextID.BtnYes);

    protected override string CancelId => IdOf(TextID.BtnCancel);

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    /// <summary>Shows the launcher's end tip, and not this box.</summary>
    public static void ShowGameOver() => Game.Window_EndTip.OpenWindow(GameManager.Instance.BackToStart);

    public void ShowGoldNotEnough() => Tell(null, Words.GetText(TextID.GoldNotEnough));

    public void ShowAdEnough() => Tell(null, Words.GetText(TextID.AdEnough));

    public void ShowAdNotReady() => Tell(null, Words.GetText(TextID.AdNotReady));

    /// <summary>
    /// Adds the gold itself, so a caller that also adds it pays the reward twice.
    /// </summary>
    public void ShowRewardGold(int amount)
    {
        GameDataManager.Gold += amount;
        Tell(IdOf(TextID.CongratulationTitle), Words.GetText(TextID.RewardGold, amount));
    }

    public void ShowConnectionFailed()
    {
        Tell(IdOf(TextID.ConnectionFailedTitle), Words.GetText(TextID.ConnectionFailedContent));
        UIRoot.Instance.CloseLoading(fade: false);
    }

    /// <summary>
    /// Asks nothing when Wallet.Check refuses the price.
    /// </summary>
    public void ShowUseGoldConfirm(int price, Action bought)
    {
        if (Wallet.Check(price))
        {
            Ask(null, Words.GetText(TextID.UseGoldContent, price), () => Wallet.Pay(price, bought));
        }
    }

    public void ShowSkipConfirm(int price, Action skip)
    {
        Ask(null, Words.GetText(TextID.SkipContent, price), () => Wallet.Pay(price, skip));
        m_CWYesText.Value = Words.GetText(TextID.BtnSkip);
    }

    public void ShowDeleteSave(Window_Start title) => Ask(null, Words.GetText(TextID.DeleteSaveContent), title.DeleteSave);

    public void ShowSkipIllustration(Action skip) => Ask(IdOf(TextID.TipTitle), Words.GetText(TextID.BtnBackToSkip), skip);

    public void ConfirmChooseBird(Action chosen) => Ask(IdOf(TextID.TipTitle), Words.GetText(TextID.BtnConfirmBird), chosen);

    public void ShowPrisonBreak(Action confirmed) => Ask(null, "是否现在需要越狱！", confirmed);

    public void ShowCongratulation(Action? afterwards)
    {
        // Combined delegates run in the order they are added, so yes opens the rating page, goes
        // back to the start and then runs afterwards. A null afterwards adds nothing, which leaves
        // BackToStart alone.
        var leave = GameManager.Instance.BackToStart + afterwards;
        var rate = () => Application.OpenUrl(AppConst.LikeUrl);
        Ask(IdOf(TextID.CongratulationTitle), Words.GetText(TextID.CongratulationContent), rate + leave);
        m_CancelCallback = leave;
    }

    protected override string TextOf(string id) => Words.GetText(id);

    /// <summary>
    /// YesId, CancelId and the titles are text ids in string form, so the enum's number is written
    /// out in digits.
    /// </summary>
    private static string IdOf(TextID id) => $"{(int)id}";
}
