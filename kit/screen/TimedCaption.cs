namespace Velmora.Kit;

/// <summary>A line of text on a backdrop that goes away by itself, such as the one at the top of a game's screen.</summary>
public sealed class TimedCaption(Graphic backdrop, Text label)
{
    private const float Seconds = 3;

    private long _shownInFrame = -1;

    /// <summary>Whether the text is on screen, so that a clock can wait while it is read.</summary>
    public bool IsShown => label.Enabled && label.Node.ActiveInHierarchy;

    /// <summary>Shows the text for the full time, whatever was showing.</summary>
    public void Show(string text, float seconds = Seconds)
    {
        label.Value = text;
        label.Enabled = true;
        backdrop.Enabled = true;
        _shownInFrame = Time.Frame;
        label.CancelCalls(Hide);
        label.CallAfter(seconds, Hide);
    }

    public void Hide()
    {
        label.Enabled = false;
        backdrop.Enabled = false;
    }

    /// <summary>Hides a text shown before this frame; one that the same tap showed stays.</summary>
    public void HideEarlier()
    {
        if (_shownInFrame != Time.Frame)
        {
            Hide();
        }
    }
}
