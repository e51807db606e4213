namespace Velmora.Kit;

/// <summary>What a click target, a panel or a puzzle changes on screen once it is done.</summary>
public sealed class SolvedLook
{
    private const string MissingText = "A text of a solved look is missing.";

    public Image[] FadeIn { get; init; } = [];

    public Image[] FadeOut { get; init; } = [];

    public Image[] Appear { get; init; } = [];

    public Image[] Vanish { get; init; } = [];

    public Image[] Arm { get; init; } = [];

    public Image[] Disarm { get; init; } = [];

    public Text[] TextsIn { get; init; } = [];

    public Text[] TextsOut { get; init; } = [];

    public Node[] SwitchOn { get; init; } = [];

    public Node[] SwitchOff { get; init; } = [];

    /// <summary>
    /// Whether each pair of lists is walked in the reverse order, as in an undo: there the lists walked first in the look
    /// that it undoes come first again, so that an image in both lists of a pair ends as it was before that look.
    /// </summary>
    private bool Undoes { get; init; }

    /// <summary>The look that undoes this one; texts stay as they are.</summary>
    public SolvedLook Reversed() => new()
    {
        Undoes = !Undoes,
        FadeIn = FadeOut,
        FadeOut = FadeIn,
        Appear = Vanish,
        Vanish = Appear,
        Arm = Disarm,
        Disarm = Arm,
        SwitchOn = SwitchOff,
        SwitchOff = SwitchOn,
    };

    /// <summary>Applies the look with fades.</summary>
    public void Play()
    {
        InOrder(() => Array.ForEach(FadeOut, image => image.Hide()), () => Array.ForEach(FadeIn, image => image.Show()));
        Array.ForEach(TextsIn, text => Fades.To(text, 1, MissingText));
        Array.ForEach(TextsOut, text => Fades.To(text, 0, MissingText));
        ApplySwitches();
    }

    /// <summary>Applies the look at once.</summary>
    public void Restore()
    {
        InOrder(
            () => Array.ForEach(FadeOut, image => image.InVisiable()),
            () => Array.ForEach(FadeIn, image => image.Visiable()));
        Array.ForEach(TextsIn, text => text.Visiable());
        Array.ForEach(TextsOut, text => text.InVisiable());
        ApplySwitches();
    }

    private void ApplySwitches()
    {
        InOrder(
            () => Array.ForEach(Appear, image => image.Visiable()),
            () => Array.ForEach(Vanish, image => image.InVisiable()));
        InOrder(
            () => Array.ForEach(Arm, image => image.OrNull()?.RaycastTarget = true),
            () => Array.ForEach(Disarm, image => image.OrNull()?.RaycastTarget = false));
        InOrder(
            () => Array.ForEach(SwitchOn, node => node.OrNull()?.SetActive(true)),
            () => Array.ForEach(SwitchOff, node => node.OrNull()?.SetActive(false)));
    }

    private void InOrder(Action first, Action second)
    {
        (Undoes ? second : first)();
        (Undoes ? first : second)();
    }
}
