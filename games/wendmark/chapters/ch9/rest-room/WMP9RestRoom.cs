namespace Wendmark;

/// <summary>The bathroom: the puppet in the tub, the washing machine on its valve, the mirror and the letter dial box.</summary>
public sealed class WMP9RestRoom : MissionBase
{
    private const string ValveOpen = "WMP9RRTouchValveSwitch";
    private const string RagIn = "WMUse9WSJDirtyRag";

    /// <summary>The machine at work, off in the template.</summary>
    [Required] public Image m_autoWash = null!;

    // A room made again after a quit shows the machine still at work.
    public override void Init(MissionName name)
    {
        base.Init(name);
        AutoWash(0);
        AutoWash(1);
    }

    /// <summary>Starts the wash once its cause is done: 0 the valve, 1 the rag.</summary>
    public void AutoWash(int cause)
    {
        var key = cause switch
        {
            0 => ValveOpen,
            1 => RagIn,
            _ => null,
        };
        if (key != null && GameDataManager.GetOpreationData(key))
        {
            m_autoWash.Node.SetActive(true);
        }
    }
}
