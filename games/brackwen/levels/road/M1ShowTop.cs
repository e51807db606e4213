namespace Scrpts.Game01;

/// <summary>The road's captions, its once-only lines and the sound of the pry.</summary>
public sealed class M1ShowTop : Component
{
    private const float VideoFadeSeconds = 0.4f;

    /// <summary>The phone's play button, on the car's charger.</summary>
    public Image? play;

    /// <summary>The rest of the video.</summary>
    public ClipPlayer? PhoneAnim;

    public void M1BtnTop() => UIRoot.Instance.ShowTop("2005");

    public void M1BtnTop2() => UIRoot.Instance.ShowTop("2023");

    public void OpenBox2Chat() => Story.Once("9", "OpenBox2Chat");

    /// <summary>
    /// The charged phone plays the rest of its video: the line once, the picture every time, until a tap on the picture
    /// puts it away and brings the play button back.
    /// </summary>
    public void PlayPhoneAnim()
    {
        Story.Once("8", "SecondOpenPhone");
        Story.Effect(SoundName.Phonevideobackground);
        PhoneAnim?.Play();
        ShowPlayButton(false);
        if (PhoneAnim?.Node.GetComponent<Image>() is { } video)
        {
            video.RaycastTarget = true;
        }
    }

    public void ClosePhoneVideo()
    {
        if (PhoneAnim?.Node.GetComponent<Image>() is not { } video)
        {
            return;
        }

        PhoneAnim.Stop();
        video.RaycastTarget = false;
        video.TweenAlpha(0, VideoFadeSeconds);
        ShowPlayButton(true);
    }

    private void ShowPlayButton(bool shown)
    {
        if (play != null)
        {
            play.Enabled = shown;
            play.RaycastTarget = shown;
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
