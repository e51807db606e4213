/*
 * Takes the phone from being raised, through its video, to being collected, with a saved key
 * marking each stage. FirstGetPhone raises it, PlayChat7 starts the dialogue, and PlayComplete
 * then fades the video and shows the battery dying. OnEnable rebuilds the view from those keys
 * when the phone is shown again.
 */
namespace Scrpts.Game01;

/// <summary>Su Wan's phone on the stone: picked up, its last video plays once, and its battery dies.</summary>
public sealed class GetPhone : Component
{
    private const string PickedUp = "FirstGetPhone";
    private const string Watched = "PlayChat7";
    private const string Taken = "GetM3Phone";
    private const float FadeSeconds = 1;

    /// <summary>The phone raised into view.</summary>
    [Required] public ClipPlayer Getphone = null!;

    /// <summary>The video on its screen.</summary>
    [Required] public Image video = null!;

    /// <summary>The empty battery.</summary>
    [Required] public Image LowPower = null!;

    /// <summary>The dark backdrop behind the raised phone.</summary>
    [Required] public Node BlackMask = null!;

    /// <summary>The play button.</summary>
    [Required] public Image play = null!;

    private Image Own => Node.GetComponent<Image>()!;

    /// <summary>
    /// The phone's own tap target goes off here and comes back in PlayComplete once the video has
    /// faded, so it takes no taps while the video is being watched.
    /// </summary>
    public void FirstGetPhone()
    {
        Getphone.Play();
        Own.RaycastTarget = false;
        BlackMask.SetActive(true);
        if (!Story.Has(PickedUp))
        {
            Story.Save(PickedUp);
        }
    }

    public void PlayChat7()
    {
        play.Hide();
        Story.Once("7", Watched, PlayComplete);
    }

    public void PlayComplete(string paragraph)
    {
        BlackMask.SetActive(true);
        // The battery effect and the tap target wait for the one-second fade, so neither comes
        // while the video is still visible.
        video.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            Story.Effect(SoundName.LackElectricity);
            LowPower.TweenAlpha(0, FadeSeconds).SetLoops(3, LoopType.Yoyo);
            Own.RaycastTarget = true;
        });
    }

    /// <summary>
    /// Speaks only if GetM3Phone is already saved, so the pickup must be recorded before this is
    /// called.
    /// </summary>
    public void GetM3PhoneChat()
    {
        if (Story.Has(Taken))
        {
            Story.Chat("24");
        }
    }

    protected override void OnEnable()
    {
        if (Story.Has(PickedUp))
        {
            Getphone.Play();
            BlackMask.SetActive(true);
            LowPower.TweenAlpha(0, FadeSeconds).SetLoops(2, LoopType.Yoyo);
            // Both branches set the play button and video together: a watched video leaves neither
            // on screen, an unwatched one can still be started.
            if (Story.Has(Watched))
            {
                play.InVisiable();
                video.InVisiable();
            }
            else
            {
                play.Visiable();
                video.Visiable();
            }
        }

        // Checked apart from the pickup stage, so a collected phone is switched off whatever the
        // block above has just shown.
        if (Story.Has(Taken))
        {
            Node.SetActive(false);
        }
    }
}
