namespace Velmora.Kit;

/// <summary>Fills a loading bar over a fixed time, and starts the work behind it shortly before the end.</summary>
public sealed class LoadingCountdown(ProgressBar bar, float seconds, Action? begin)
{
    private const float BeginShare = 0.15f;

    private readonly float _total = seconds;
    private float m_NowLoadingTime = seconds;
    private Action? m_BeginCall = begin;

    /// <summary>Counts one step down, and tells whether the time is up.</summary>
    public bool Step()
    {
        m_NowLoadingTime = Math.Max(m_NowLoadingTime - Time.Delta, 0);
        bar.Value = 1 - (m_NowLoadingTime / _total);
        if (m_NowLoadingTime < _total * BeginShare)
        {
            Callback.RunOnce(ref m_BeginCall);
        }

        return m_NowLoadingTime == 0;
    }
}
