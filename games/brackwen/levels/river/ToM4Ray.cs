namespace Scrpts.Game01;

/// <summary>Opens the far bank on its first frame once the plank lies in the gap.</summary>
public sealed class ToM4Ray : Component
{
    /// <summary>The far bank.</summary>
    [Required] public Image ToM4 = null!;

    protected override void OnStart()
    {
        if (Story.Has("Putboard"))
        {
            ToM4.RaycastTarget = true;
        }
    }
}
