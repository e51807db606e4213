namespace Wendmark;

/// <summary>A chapter's end cut-scene over the whole screen: while it is open the HUD is away and its own music plays.</summary>
public abstract class ChapterEndPop : BagPopBase
{
    protected abstract SoundName Music { get; }

    public override void Open()
    {
        base.Open();
        UIRoot.Instance.HideUi();
        SoundManager.Instance.PlayBGM(Music);
    }
}

/// <summary>The end of chapter 5: the Clown on the television of the round room.</summary>
public sealed class VornLevel5AnimEnd : ChapterEndPop
{
    protected override SoundName Music => SoundName.p5_p2AnimBg;
}

/// <summary>The end of chapter 6: Mira on the caretaker's monitors.</summary>
public sealed class VornEnd6 : ChapterEndPop
{
    protected override SoundName Music => SoundName.p6_P2OverBg;
}
