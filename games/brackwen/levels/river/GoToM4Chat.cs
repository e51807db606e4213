namespace Scrpts.Game01;

/// <summary>A-Ling on the bridge: she shows once the plank is walked, and speaks once, to the end.</summary>
public sealed class GoToM4Chat : Component
{
    private const string Crossed = "WoodenBridge";
    private const string Spoken = "AlreadyChat5";
    private const string HallOpen = "LockM4Gate";

    /// <summary>A-Ling, with her animation.</summary>
    [Required] public Node Ghost = null!;

    /// <summary>The far bank.</summary>
    [Required] public Image ToM4 = null!;

    public void PlayGhost()
    {
        if (!Story.Has(Crossed))
        {
            return;
        }

        Story.Music(SoundName.ghostAppearBgm);
        Story.Effect(SoundName.ghostAppear);
        Ghost.SetActive(true);
        Ghost.GetComponent<ClipPlayer>()?.Play("Ghost");
    }

    public void StopSound()
    {
        if (Story.Has(Crossed))
        {
            Story.Music(SoundName.bgm);
        }
    }

    // Its guard is saved only when the paragraph ends, so leaving during it plays it again; once the hall is open, her
    // urging it is past.
    public void GoM4Chat()
    {
        if (!Story.Has(Spoken) && !Story.Has(HallOpen))
        {
            Story.Chat("5", Chat5OnComplete);
        }

        ToM4.RaycastTarget = true;
    }

    public void Chat5OnComplete(string paragraph) => Story.Save(Spoken);
}
