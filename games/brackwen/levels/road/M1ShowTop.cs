namespace Scrpts.Game01;

/// <summary>The road's captions, its once-only lines and the sound of the pry.</summary>
public sealed class M1ShowTop : Component
{
    /// <summary>The phone's play button, on the car's charger.</summary>
    public Image? play;

    /// <summary>The rest of the video.</summary>
    public ClipPlayer? PhoneAnim;

    public void M1BtnTop() => UIRoot.Instance.ShowTop("2005");

    public void M1BtnTop2() => UIRoot.Instance.ShowTop("2023");

    public void OpenBox2Chat() => Story.Once("9", "OpenBox2Chat");

    /// <summary>The charged phone plays the rest of its video: the line once, the picture every time.</summary>
    public void PlayPhoneAnim()
    {
        Story.Once("8", "SecondOpenPhone");
        Story.Effect(SoundName.Phonevideobackground);
        PhoneAnim?.Play();
        if (play != null)
        {
            play.Enabled = false;
            play.RaycastTarget = false;
        }
    }

    public void PlayShovel()
    {
        if (GameDataManager.GetOpreationData(M1BgBlink.FenceBroken))
        {
            SoundManager.Instance.PlayEffect(SoundName.PryWoodenFence);
        }
    }
}
