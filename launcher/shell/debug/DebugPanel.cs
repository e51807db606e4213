using V_SDK;

namespace Game;

/// <summary>
/// The launcher's developer panel. Its one button opens the test window of the game that offers one; in a box without such a
/// game the panel stays empty.
/// </summary>
public sealed class DebugPanel : VelmoraDebugPanel
{
    private const string ButtonSuffix = "调试";

    /// <summary>What the button is called and opens; set by the game that has a test window.</summary>
    public static DebugTestWindow? TestWindow
    {
        get => World.Current.State<Offer>().Window;
        set => World.Current.State<Offer>().Window = value;
    }

    /// <summary>Adds the button to the panel shown last.</summary>
    public static void Init()
    {
        if (TestWindow is { } window)
        {
            AddBtn(window.GameTitle + ButtonSuffix, window.Open);
        }
    }

    /// <summary>The launcher shows no panel of its own.</summary>
    public static void ShowDebugPanel()
    {
    }

    private sealed class Offer
    {
        public DebugTestWindow? Window { get; set; }
    }
}

/// <param name="GameTitle">The title of the game, which the button's label begins with.</param>
/// <param name="Open">Opens the game's test window.</param>
public sealed record DebugTestWindow(string GameTitle, Action Open);
