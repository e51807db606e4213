namespace Scrpts.Game01;

/// <summary>The back hill: A-Ling waits at the bridge, speaks once, then drifts across it and fades.</summary>
public sealed class M6Chat : WalkedInScript
{
    private const string Entered = "FirstToM6";
    private const string Spoken = "Mission6Chat";
    private const string Faded = "GhostHasPlay";

    /// <summary>Her drift across the bridge, which plays while it is enabled.</summary>
    [Required] public ClipPlayer BlackMask = null!;

    /// <summary>A-Ling.</summary>
    [Required] public Image Ghost = null!;

    public void M6FirstMap() => Story.Once("36", "M6FirstMap");

    public void FallenWood()
    {
        if (Story.Has("FallenWood"))
        {
            Story.Effect(SoundName.knockOnWood);
            Story.Chat("37");
        }
    }

    public void OpenMapSound()
    {
        if (Story.Has("BreakdownMap"))
        {
            Story.Effect(SoundName.cut);
        }
    }

    public void M6ChatComplete(string paragraph)
    {
        Story.Effect(SoundName.ghostAppear);
        BlackMask.Enabled = true;
        Story.Save(Spoken);
    }

    /// <summary>The end of her drift. She stays gone, whatever the drift leaves behind once it is switched off.</summary>
    public void OnComplete()
    {
        BlackMask.Enabled = false;
        Ghost.InVisiable();
        Story.Save(Faded);
    }

    public void StopSound() => Story.Music(SoundName.bgm);

    protected override void Arrived()
    {
        if (!Story.Has(Entered))
        {
            Story.Save(Entered);
        }

        var (spoken, faded) = (Story.Has(Spoken), Story.Has(Faded));
        if (!spoken && !faded)
        {
            Story.Music(SoundName.ghostAppearBgm);
            Story.Chat("11", M6ChatComplete);
        }
        else if (!faded)
        {
            BlackMask.Enabled = true;
            Story.Effect(SoundName.ghostAppear);
        }
        else
        {
            Story.Music(SoundName.bgm);
            Ghost.InVisiable();
            BlackMask.Enabled = false;
        }
    }
}
