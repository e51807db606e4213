namespace Scrpts.Game01;

/// <summary>The reeds: cutting them gives what they held, runs the template's calls, and they sway.</summary>
public sealed class River : OperationItem
{
    /// <summary>Called after the usual completion.</summary>
    public EventTrigger? m_Event;

    /// <summary>The sway.</summary>
    public ClipPlayer? waggle;

    public override void CompleteTween()
    {
        base.CompleteTween();
        m_Event?.Invoke();
        waggle?.Play();
    }
}
