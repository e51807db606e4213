namespace Velmora.Kit;

/// <summary>
/// A picture of the room that shows what a close-up changed: there once its step's progress flag is set (or gone, with
/// <see cref="m_GoneWhenDone"/>). A close-up opens over its room, so the room's picture follows the flag as it changes,
/// whatever script set it; it takes no taps, so the target drawn beneath still answers.
/// </summary>
public sealed class StepLook : Component
{
    /// <summary>The progress flag of the step.</summary>
    public string m_Key = "";

    /// <summary>Whether the picture is there until the step is done, rather than from then on.</summary>
    public bool m_GoneWhenDone;

    private const string Missing = "A step's picture is missing.";

    private bool? shown;

    private bool ShouldShow => TemplateGame.Current.Progress.GetOpreationData(m_Key) != m_GoneWhenDone;

    protected override void OnEnable() => Follow(fade: false);

    protected override void OnStart() => Follow(fade: false);

    protected override void OnUpdate() => Follow(fade: true);

    private void Follow(bool fade)
    {
        var show = ShouldShow;
        if (shown == show || GetComponent<Image>() is not { } image)
        {
            return;
        }

        var alpha = show ? 1 : 0;
        if (fade && shown is not null)
        {
            Fades.To(image, alpha, Missing, raycast: false);
        }
        else
        {
            Fades.Set(image, alpha, Missing, raycast: false);
        }

        shown = show;
    }
}
