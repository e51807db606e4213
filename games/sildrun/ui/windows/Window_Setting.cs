namespace Game02;

/// <summary>The settings opened from a level: the sound switch, the language's name, and the way home to the title.</summary>
public sealed class Window_Setting : KnobSettingsWindow<WindowName>
{
    /// <summary>Shown while the sound is off.</summary>
    [Required] public Image m_soundNoImage = null!;

    protected override float KnobOffX => 0;

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override bool IsSoundOn
    {
        get => GameDataManager.IsOpenSound;
        set => GameDataManager.IsOpenSound = value;
    }

    protected override int Language => GameDataManager.Language;

    /// <summary>Home to the title, keeping an armed countdown for the next entry.</summary>
    public override void Btn_Home()
    {
        base.Btn_Home();
        Hud.SaveAndHideTimer();
    }

    public override void Btn_CloseWindow()
    {
        base.Btn_CloseWindow();
        Hud.Timer?.StartTimer();
    }

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override void FollowSwitch() => SoundManager.Instance.FollowSwitch();

    protected override void PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    protected override void GoHome() => GameManager.Instance.BackToStart();

    protected override void LanguageRefreshed()
    {
        WindowManager.Instance.FindWindow<Window_Start>(WindowName.Window_Start)?.RefreshLanguage();
        WindowManager.Instance.FindWindow<Window_Common>(WindowName.Window_Common)?.RefreshLanguageText();
    }

    protected override void SoundShown(bool on) => m_soundNoImage.Enabled = !on;
}
