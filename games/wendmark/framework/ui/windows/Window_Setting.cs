namespace Wendmark;

/// <summary>The sound switch and the way home to the box.</summary>
public sealed class Window_Setting : SoundSwitchWindow<WindowName>
{
    protected override bool IsSoundOn
    {
        get => GameDataManager.IsOpenSound;
        set => GameDataManager.IsOpenSound = value;
    }

    public static Window_Setting OpenWindow() => WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting);

    protected override void FollowSwitch() => SoundManager.Instance.FollowSwitch();

    protected override void PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    protected override void GoHome() => GameManager.Instance.BackToStart();
}
