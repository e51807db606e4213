namespace Velmora.Kit.Steps;

/// <summary>A settings window of a sound switch, shown on or off, and the way home to the box.</summary>
public abstract class SoundSwitchWindow<TName> : TemplateWindow<TName>
    where TName : struct, Enum
{
    /// <summary>The switch as it shows when the sound is on, and off.</summary>
    [Required] public Node m_SoundOn = null!, m_SoundOff = null!;

    protected override bool HoldsPlay => true;

    /// <summary>The game's stored choice.</summary>
    protected abstract bool IsSoundOn { get; set; }

    public override void Open()
    {
        base.Open();
        RefreshSound();
    }

    public void Btn_SoundClick()
    {
        IsSoundOn = !IsSoundOn;
        FollowSwitch();
        PlayButtonSound();
        RefreshSound();
    }

    public void Btn_Home()
    {
        PlayButtonSound();
        Close();
        GoHome();
    }

    /// <summary>Lets the music and effects follow the switch.</summary>
    protected abstract void FollowSwitch();

    protected abstract void PlayButtonSound();

    /// <summary>Leaves the game for the box.</summary>
    protected abstract void GoHome();

    private void RefreshSound()
    {
        m_SoundOn.SetActive(IsSoundOn);
        m_SoundOff.SetActive(!IsSoundOn);
    }
}
