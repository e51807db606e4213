namespace Scrpts.Game01;

/// <summary>The sound switch and the way home to the box.</summary>
public sealed class Window_Setting : SoundSwitchWindow<WindowName>
{
    protected override bool IsSoundOn
    {
        get => GameDataManager.IsOpenSound;
        set => GameDataManager.IsOpenSound = value;
    }

    public override void Close()
    {
        base.Close();
        GameDataManager.OtherOpen = false;
    }

    protected override void FollowSwitch() => SoundManager.Instance.FollowSwitchWithLoops();

    protected override void PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    protected override void GoHome() => GameManager.Instance.BackToStart();
}
