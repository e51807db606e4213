namespace GRV;

/// <summary>The motorbike's gearcase. With its three gears in place it runs, and gives up the drives.</summary>
public sealed class M4MotorbikePanel : MPanelBase
{
    private const float RunUpSeconds = 2;
    private const float SurgeDelay = 0.1f;
    private const float SurgeSeconds = 1.5f;
    private const int SurgeBlinks = 10;

    private static readonly string[] GearKeys = ["Set齿轮1", "Set齿轮2", "Set齿轮3"];
    private static readonly float[] TurnSeconds = [4, 8, 6, 5];

    /// <summary>The four gears.</summary>
    public Node[] m_GearRectTrs = [];

    /// <summary>Saved once every gear is in place.</summary>
    public string m_AllOpersOkName = "";

    /// <summary>Completes when the machine has run up.</summary>
    [Required] public OperationBase m_OperationBase = null!;

    /// <summary>The lamp that the fire keeps flickering.</summary>
    [Required] public Image m_lamp = null!;

    public override void Open()
    {
        base.Open();
        if (!IsDo(m_AllOpersOkName))
        {
            return;
        }

        GearRoate();
        if (m_OperationBase.m_Value < 1)
        {
            CheckAllOpersOk();
        }
    }

    public void GearRoate()
    {
        foreach (var (gear, seconds) in m_GearRectTrs.Zip(TurnSeconds))
        {
            Tweens.Kill(gear);
            gear.Spin(360, seconds);
        }
    }

    public void CheckAllOpersOk()
    {
        if (!GearKeys.All(IsDo))
        {
            return;
        }

        SaveDo(m_AllOpersOkName);
        GearRoate();

        // The gear that calls this frees the taps as it finishes, so they are blocked just afterwards.
        DelayStart(0, () => CanTouch = false);
        DelayStart(RunUpSeconds, Surge);
    }

    private void Surge()
    {
        Btn_Close();
        CanTouch = false;
        if (m_lamp.GetComponent<Blink>() is { } flicker)
        {
            flicker.OnEndAction = null;
            flicker.Stop();
        }

        DelayStart(SurgeDelay, () => m_lamp.RunBlink(SurgeSeconds, SurgeBlinks, null));
        DelayStart(SurgeDelay + SurgeSeconds, m_OperationBase.DoCompleteTween);
    }
}
