namespace Wendmark;

/// <summary>The sound switch and the way home to the box.</summary>
public sealed class Window_Setting : WindowBase
{
    /// <summary>The switch as it shows when the sound is on, and off.</summary>
    [Required] public Node m_SoundOn = null!, m_SoundOff = null!;

    protected override bool HoldsPlay => true;

    public static Window_Setting OpenWindow() => WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting);

    public override void Open()
    {
        base.Open();
        RefreshSound();
    }

    public void Btn_SoundClick()
    {
        GameDataManager.IsOpenSound = !GameDataManager.IsOpenSound;
        SoundManager.Instance.FollowSwitch();
        SoundManager.Instance.PlayButtonEffect();
        RefreshSound();
    }

    public void Btn_Home()
    {
        SoundManager.Instance.PlayButtonEffect();
        Close();
        GameManager.Instance.BackToStart();
    }

    private void RefreshSound()
    {
        m_SoundOn.SetActive(GameDataManager.IsOpenSound);
        m_SoundOff.SetActive(!GameDataManager.IsOpenSound);
    }
}
