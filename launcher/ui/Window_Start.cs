/*
 * Starts the music when the window is initialised, leads on to the game list and switches the
 * sound. The switch itself is DataManager.IsOpenSound, which SoundManager reads too; the button
 * flips it, stores it in Preferences as 1 or 0 and redraws its own picture from it.
 */
namespace Game;

/// <summary>The launcher's own title screen. A box with a front end shows that game's instead.</summary>
public sealed class Window_Start : WindowBase
{
    [Required] public Image m_SoundBtnImage = null!;

    /// <summary>Sound on, then sound off.</summary>
    [Required] public Sprite[] m_SoundBtnSprites = [];

    public override void Init(WindowName name)
    {
        base.Init(name);
        SoundManager.Instance.PlayBGM(SoundName.bgm);
    }

    public override void Open()
    {
        base.Open();
        ShowSoundSwitch();
    }

    public void Btn_MissionClick()
    {
        SoundManager.BtnEffect();
        Window_Select.OpenWindow();
    }

    public void Btn_SoundClick()
    {
        SoundManager.BtnEffect();
        DataManager.IsOpenSound = !DataManager.IsOpenSound;
        Preferences.SetInt("Sound", DataManager.IsOpenSound ? 1 : 0);
        ShowSoundSwitch();
        // Comes after the flip, because SoundManager's IsSoundOn reads the same flag.
        SoundManager.Instance.FollowSwitch();
    }

    public void Btn_QuitGame() => Application.Quit();

    private void ShowSoundSwitch() => m_SoundBtnImage.Sprite = m_SoundBtnSprites[DataManager.IsOpenSound ? 0 : 1];
}
