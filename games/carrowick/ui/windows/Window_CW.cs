namespace Carrowick;

/// <summary>The game's one dialog box, with an OK button or with yes and no.</summary>
public sealed class Window_CW : WindowBase
{
    /// <summary>The title.</summary>
    [Required] public Text m_CWTitleText = null!;

    /// <summary>The message.</summary>
    [Required] public Text m_CWContent = null!;

    /// <summary>The caption of OK.</summary>
    [Required] public Text m_CWOKText = null!;

    /// <summary>The caption of yes.</summary>
    [Required] public Text m_CWYesText = null!;

    /// <summary>The caption of no.</summary>
    [Required] public Text m_CWNoText = null!;

    /// <summary>Holds yes and no.</summary>
    [Required] public Node m_CWYNGo = null!;

    /// <summary>Holds OK.</summary>
    [Required] public Node m_CWOkGo = null!;

    /// <summary>The mask behind the box, which covers even a wide screen.</summary>
    [Required] public Node m_MaskTrans = null!;

    private Action? m_YesCallback;
    private Action? m_CancelCallback;

    private static LanguageManager Words => LanguageManager.Instance;

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_MaskTrans);
    }

    /// <summary>Shows the launcher's end tip, and not this box.</summary>
    public static void ShowGameOver() => Game.Window_EndTip.OpenWindow(GameManager.Instance.BackToStart);

    public void OpenCWOk()
    {
        m_CWOKText.SetText(TextID.BtnYes);
        ShowButtons(isQuestion: false);
    }

    public void OpenCWYesNo()
    {
        m_CWYesText.SetText(TextID.BtnYes);
        m_CWNoText.SetText(TextID.BtnCancel);
        ShowButtons(isQuestion: true);
    }

    public void ShowGoldNotEnough() => Tell(null, Words.GetText(TextID.GoldNotEnough));

    public void ShowAdEnough() => Tell(null, Words.GetText(TextID.AdEnough));

    public void ShowAdNotReady() => Tell(null, Words.GetText(TextID.AdNotReady));

    public void ShowRewardGold(int amount)
    {
        GameDataManager.Gold += amount;
        Tell(TextID.CongratulationTitle, Words.GetText(TextID.RewardGold, amount));
    }

    public void ShowConnectionFailed()
    {
        Tell(TextID.ConnectionFailedTitle, Words.GetText(TextID.ConnectionFailedContent));
        UIRoot.Instance.CloseLoading(fade: false);
    }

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
        m_CWYesText.SetText(TextID.BtnSkip);
    }

    public void ShowDeleteSave(Window_Start title) => Ask(null, Words.GetText(TextID.DeleteSaveContent), title.DeleteSave);

    public void ShowSkipIllustration(Action skip) => Ask(TextID.TipTitle, Words.GetText(TextID.BtnBackToSkip), skip);

    public void ConfirmChooseBird(Action chosen) => Ask(TextID.TipTitle, Words.GetText(TextID.BtnConfirmBird), chosen);

    public void ShowPrisonBreak(Action confirmed) => Ask(null, "是否现在需要越狱！", confirmed);

    public void ShowCongratulation(Action? afterwards)
    {
        var leave = GameManager.Instance.BackToStart + afterwards;
        var rate = () => Application.OpenUrl(AppConst.LikeUrl);
        Ask(TextID.CongratulationTitle, Words.GetText(TextID.CongratulationContent), rate + leave);
        m_CancelCallback = leave;
    }

    public void Btn_CWYes() => Answer(m_YesCallback);

    public void Btn_CWCancel() => Answer(m_CancelCallback);

    private void Answer(Action? action)
    {
        Btn_CloseWindow();
        action?.Invoke();
    }

    private void Tell(TextID? title, string message)
    {
        Fill(title, message);
        OpenCWOk();
    }

    private void Ask(TextID? title, string message, Action yes)
    {
        Fill(title, message);
        OpenCWYesNo();
        m_YesCallback = yes;
    }

    private void Fill(TextID? title, string message)
    {
        m_CWTitleText.Value = title is { } id ? Words.GetText(id) : "";
        m_CWContent.Value = message;
    }

    private void ShowButtons(bool isQuestion)
    {
        m_CWOkGo.SetActive(!isQuestion);
        m_CWYNGo.SetActive(isQuestion);
        m_YesCallback = null;
        m_CancelCallback = null;
    }
}
