namespace Wendmark;

/// <summary>The star room: once the lamp circuit is on and the plastic star is in the lamp, the stars show on the wall.</summary>
public sealed class WM5LeftRoom2 : MissionBase
{
    public const string StarIn = "WMUse5ZCFJ2PlasticStar";
    public const string CircuitOn = "WM5L2LightSwitchLock";
    public const string Projected = "WMP5L2StarAndLight";

    /// <summary>The star projection on the wall.</summary>
    [Required] public Image m_starProjection = null!;

    public override void Open()
    {
        base.Open();
        ShowStarProjection();
    }

    /// <summary>Shows the projection once both its causes are done; bound to both, so it appears as the second is.</summary>
    public void ShowStarProjection()
    {
        if (Running.Progress.GetOpreationData(StarIn) && Running.Progress.GetOpreationData(CircuitOn))
        {
            Running.Progress.SaveOperationData(Projected);
            m_starProjection.Node.SetActive(true);
        }
    }
}
