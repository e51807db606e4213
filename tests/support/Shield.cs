namespace Velmora.Tests;

/// <summary>Tells whether a view keeps taps from what lies beneath it.</summary>
public static class Shield
{
    private const int Spacing = 24;

    /// <summary>Shows the view, and names the first point at which a tap would pass through it, if any.</summary>
    public static string? GapIn(Node view)
    {
        for (var node = view; node != null; node = node.Parent)
        {
            node.SetActive(true);
        }

        for (var x = Spacing / 2; x < Screen.Width; x += Spacing)
        {
            for (var y = Spacing / 2; y < Screen.Height; y += Spacing)
            {
                if (!HitTest.All(new Vector2(x, y)).Exists(hit => hit.IsWithin(view)))
                {
                    return $"{view.Name} at {x}, {y}";
                }
            }
        }

        return null;
    }
}
