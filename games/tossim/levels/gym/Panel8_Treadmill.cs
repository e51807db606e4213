namespace TS10;

/// <summary>The console of whichever treadmill was tapped. Going past the goal wipes every count.</summary>
public sealed class Panel8_Treadmill : PanelBase
{
    private const float RunSeconds = 2;

    private static readonly int[] m_Caloriers = [410, 390, 380];
    private static readonly Vector2 Judder = new(0, 5);

    /// <summary>The calories of one run.</summary>
    [Required] public Text m_CalorierText = null!;

    /// <summary>The calories run on this treadmill.</summary>
    [Required] public Text m_ShowText = null!;

    /// <summary>The start button.</summary>
    [Required] public Text m_StartText = null!;

    /// <summary>What shakes during a run.</summary>
    [Required] public Node m_BgTrans = null!;

    private readonly int[] vCount = new int[3];
    private int m_index;

    private Mission8 Gym => (Mission8)m_Mission;

    public void Open(int treadmill)
    {
        m_index = treadmill;
        m_CalorierText.Value = $"{m_Caloriers[treadmill]}";
        m_ShowText.Value = $"{vCount[treadmill]}";
        Tweens.Complete(m_BgTrans);
        Open();
    }

    public void Btn_Start()
    {
        var remarks = World.State<Remarks>();
        if (!remarks.isSay)
        {
            remarks.isSay = true;
            Say("17");
        }

        if (Gym.m_Caloriers == Mission8.CalorieGoal)
        {
            Say("19");
            return;
        }

        vCount[m_index] += m_Caloriers[m_index];
        Gym.m_Caloriers += m_Caloriers[m_index];
        m_ShowText.Value = $"{vCount[m_index]}";
        m_StartText.RaycastTarget = false;
        m_BgTrans.TweenPunchPosition(Judder, RunSeconds).OnComplete(EndRun);
    }

    private void EndRun()
    {
        m_StartText.RaycastTarget = true;
        if (Gym.m_Caloriers == Mission8.CalorieGoal)
        {
            Done("8_1005");
            Say("18");
        }
        else if (Gym.m_Caloriers > Mission8.CalorieGoal)
        {
            Gym.m_Caloriers = 0;
            Array.Clear(vCount);
            m_ShowText.Value = "0";
            Say("20");
        }
    }

    /// <summary>Outlives the room: the first run is remarked on once while the application runs.</summary>
    private sealed class Remarks
    {
        public bool isSay { get; set; }
    }
}
