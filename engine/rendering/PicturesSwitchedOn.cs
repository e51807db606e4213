namespace Velmora.Engine;

/// <summary>
/// Tells the renderer of the pictures that a step has just switched on, before their components wake, so that their
/// decoding runs beside the rest of the step rather than after it: a room is often made in the step that shows it.
/// </summary>
internal sealed class PicturesSwitchedOn
{
    /// <summary>Set by the renderer that draws this world.</summary>
    public Action<Texture>? SwitchedOn { get; set; }

    public void Announce(List<Component> components)
    {
        if (SwitchedOn is not { } switchedOn)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is Image { Enabled: true, ShownSprite.Texture: var texture })
            {
                switchedOn(texture);
            }
        }
    }
}
