namespace Scrpts.Game01;

/// <summary>The sound switch, the language's name, and the way home to the box.</summary>
public sealed class Window_Setting : KnobSettingsWindow<WindowName>
{
    private const float KnobOff = 55;

    protected override float KnobOffX => KnobOff;

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override bool IsSoundOn
    {
        get => GameDataManager.IsOpenSound;
        set => GameDataManager.IsOpenSound = value;
    }

    protected override int Language => GameDataManager.Language;

    protected override bool HoldsPlay => true;

    /// <summary>Opens it from the bag or the bar, with its buttons for a level shown.</summary>
    public static Window_Setting OpenWindow()
    {
        var window = WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        window.m_HorizontalGo.SetActive(true);
        UIRoot.Instance.m_Guide.HideFinger();
        GameDataManager.OtherOpen = true;
        return window;
    }

    public override void Close()
    {
        base.Close();
        GameDataManager.OtherOpen = false;
    }

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override void FollowSwitch() => SoundManager.Instance.FollowSwitchWithLoops();

    protected override void PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    protected override void GoHome() => GameManager.Instance.BackToStart();
}
