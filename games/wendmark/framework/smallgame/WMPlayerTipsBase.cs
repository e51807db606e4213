namespace Wendmark;

/// <summary>Marks a trigger whose tip over the player's head answers a tap.</summary>
public class WMPlayerTipsBase : Component
{
    /// <summary>Not read.</summary>
    public string m_OperationName = "";

    /// <summary>Whether standing in it shows the head tip.</summary>
    public bool m_isShowTips = true;

    /// <summary>Whether a tap on the head tip ends the tip.</summary>
    public bool m_isHideTips;

    /// <summary>What the tap on the head tip does.</summary>
    public EventTrigger? m_TouchCall;

    public virtual void TouchTips() => m_TouchCall?.Invoke();
}
