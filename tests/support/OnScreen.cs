using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>What a player can read on the screen.</summary>
public static class OnScreen
{
    private const float SmallestReadable = 16;

    /// <summary>Whether a text that holds the words is in sight, large enough, within its box and not under another screen.</summary>
    public static bool Reads(string words) => NodePath.AllActive()
        .Select(node => node.GetComponent<Text>())
        .OfType<Text>()
        .Any(text => text.Value.Contains(words) && Sight.CanSee(text.Node) && text.FontSize >= SmallestReadable && !text.Overflows
            && IsInFront(text.Node));

    // Nothing of another screen root's, such as a loading screen, lies over the text.
    private static bool IsInFront(Node node)
    {
        var screen = node.GetComponentInParent<Velmora.Kit.ScreenRoot>()?.Node;
        var top = Sight.Top(Sight.Center(node));
        return top is null || screen is null || top.IsWithin(screen.Parent ?? screen);
    }

    /// <summary>Plays on, and tells whether the words could be read at any step of it.</summary>
    public static bool ReadsWhile(TestPlay play, string words, Action playing)
    {
        var seen = false;
        var advance = play.Sitting.Advance;
        play.Sitting.Advance = world =>
        {
            advance(world);
            seen = seen || Reads(words);
        };
        playing();
        play.Sitting.Advance = advance;
        return seen;
    }
}
