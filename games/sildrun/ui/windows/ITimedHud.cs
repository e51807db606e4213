namespace Game02;

/// <summary>The HUD's countdown, which the windows that pause it start again as they close, and its home leaves saved.</summary>
public interface ITimedHud
{
    /// <summary>Whether a level has armed the countdown.</summary>
    bool NeedTime { get; }

    /// <summary>Seconds left.</summary>
    int m_Timer { get; }

    /// <summary>Runs the countdown if it is armed.</summary>
    void StartTimer();

    /// <summary>Hides the countdown and disarms it.</summary>
    void HideTimer();
}
