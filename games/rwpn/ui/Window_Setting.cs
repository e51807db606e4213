/*
 * Fills its texts and sound switch afresh at each opening, and passes taps on to the sound
 * manager, the outside pages and the question about leaving.
 */
namespace RWPN;

/// <summary>The sound switch, the outside pages and the way home.</summary>
public sealed class Window_Setting : WindowBase
{
    /// <summary>The sound switch.</summary>
    [Required] public UISwitch m_SoundUiSwith = null!;

    /// <summary>The window's title.</summary>
    [Required] public Text m_TitleText = null!;

    /// <summary>The switch's caption.</summary>
    [Required] public Text m_SoundTitleText = null!;

    public override void Open()
    {
        base.Open();
        RefreshSoundBtn();
        RefreshLanguage();
    }

    public void RefreshLanguage()
    {
        m_TitleText.SetText(TextID.SettingTitle);
        m_SoundTitleText.SetText(TextID.SoundTitle);
    }

    /// <summary>
    /// Setting IsOn moves the bar without running OnSwithch, which only Toggle does, so showing the
    /// state cannot switch the sound.
    /// </summary>
    public void RefreshSoundBtn() => m_SoundUiSwith.IsOn = GameDataManager.IsOpenSound;

    public void Btn_LanguageClick() => RefreshLanguage();

    public void Btn_SoundClick()
    {
        SoundManager.Instance.ToggleSound();
        // The title window has its own sound picture, which would otherwise show the old state.
        WindowManager.Instance.FindWindow<Window_Start>(WindowName.Window_Start)?.RefreshSoundBtn();
    }

    public void Btn_Like() => OutsidePage.Open(AppConst.LikeUrl);

    public void Btn_MoreGame() => OutsidePage.Open(AppConst.MoreGameUrl);

    public void Btn_Home()
    {
        // The question is put first and this window then closes, whatever the answer will be.
        UIRoot.Instance.Btn_ShowCloseConfirm();
        Close();
    }
}
