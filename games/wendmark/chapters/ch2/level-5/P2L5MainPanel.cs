namespace Wendmark;

/// <summary>
/// The water hall: water roars from a broken main until the steel pipe is set; once both stone pillars are done the door
/// fades into the far wall.
/// </summary>
public sealed class P2L5MainPanel : MPanelBase
{
    public const string PipeSet = "L5Set钢管";
    public const string SlipOfPaper = "WM_Corridor_SlipOfPaper";

    private const string DoorLines = "S10202";
    private const float DoorFadeSeconds = 1;
    private const float DoorWhiteDelay = 1.1f;
    private const float WaterDelay = 0.2f;
    private const float PillarViewSeconds = 1.6f;

    public Image? m_Door;

    public override void Open()
    {
        base.Open();
        OpenDoor();
        if (!DataMgr.IsDo(PipeSet))
        {
            Running.Delays.DelayStart(WaterDelay, StartWater);
        }
    }

    public override void Close()
    {
        base.Close();
        SoundManager.Instance.StopEffect2();
    }

    /// <summary>The second pillar is set: the door comes once its close-up has gone, so that it is seen.</summary>
    public void PillarSet() => Running.Delays.DelayStart(PillarViewSeconds, OpenDoor);

    public void OpenDoor()
    {
        if (m_Door == null || !GameDataManager.GetOpreationData(P2Leve4.PillarDone) || !GameDataManager.GetOpreationData(P2Leve4.NextPillarDone))
        {
            return;
        }

        var door = m_Door;
        door.Node.SetActive(true);
        door.TweenAlpha(1, DoorFadeSeconds);
        Running.Delays.DelayStart(DoorFadeSeconds, DoorOpened);
        door.RaycastTarget = true;
        Running.Bag.DeleteItem(SlipOfPaper);
        Running.Delays.DelayStart(DoorWhiteDelay, () => door.Color = Color.White);
    }

    private static void DoorOpened()
    {
        SoundManager.Instance.PlayEffect(SoundName.menkai);
        Window_Chat.ChargeStartChat(DoorLines, null, save: true);
    }

    /// <summary>The pipe is in: the roar stops at once.</summary>
    public void WaterStopped() => SoundManager.Instance.StopEffect2();

    protected override void OnDisable()
    {
        base.OnDisable();
        SoundManager.Instance.StopEffect2();
    }

    // The panel may have closed in the short wait, or the pipe gone in.
    private void StartWater()
    {
        if (Node.ActiveInHierarchy && !DataMgr.IsDo(PipeSet))
        {
            SoundManager.Instance.PlayEffect2(SoundName.shuiliu, loop: true);
        }
    }
}
