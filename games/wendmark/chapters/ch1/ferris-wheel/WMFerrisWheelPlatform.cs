namespace Wendmark;

/// <summary>
/// The Ferris wheel, seen from outside and from its platform, one view above the other. The meter box lights the
/// platform; the panel turns the wheel; once the control room's switch has blown, the platform burns.
/// </summary>
public sealed class WMFerrisWheelPlatform : MissionBase
{
    private const string WheelTurned = "WMFerrisWheelControlLock";
    private const string MeterBoxSolved = "WMControlMeterBoxLock";
    private const string SwitchThrown = "WMControlRoomSwitch";
    private const string LampsLit = "S10104";
    private const string Blown = "S10036";
    private const string LookAtFire = "S10037";
    private const string ControlRoomBurning = "S10108";
    private const string ControlRoomBurningTop = "621";
    private const string BombKey = "WMControlRoomBomb";
    private const string LookedKey = "WMWheelPlatformLookFire";
    private const float BackButtonInset = 70;
    private const string UpKey = "WMUpFerrisWheelPlatform";
    private const float WheelAngle = 30;
    private const float TurnSeconds = 2;
    private const float ViewHeight = 640;
    private const float ViewSeconds = 1;
    private const float PulseAlpha = 0.4f;
    private const float PulseSeconds = 1;

    [Required] public Image m_jollenImage = null!;

    /// <summary>The platform's two lamps, and the two carriages that hang from the wheel.</summary>
    public Image[] m_lightImage = [];

    public Image[] m_carriageImage = [];

    /// <summary>The two views, the platform above the outside.</summary>
    [Required] public Image m_FerrisWheelOutsideImage = null!;

    [Required] public Image m_FerrisWheelPlatformImage = null!;

    public Image? m_catchFireImage;
    public Image? m_windowsFireImage;
    public Image? m_roundFireImage;

    /// <summary>The close view of the fire, with the burning splinter.</summary>
    [Required] public MissionPanelBase m_ferrisWheelPanel = null!;

    /// <summary>What looks at the fire, once it burns.</summary>
    [Required] public Image m_lookImage = null!;

    /// <summary>A back button kept at the left edge of a wide screen.</summary>
    public Image? m_backButton;

    public bool isPlatform;

    private static bool IsDone(string key) => GameDataManager.GetOpreationData(key);

    public override void Init(MissionName name)
    {
        base.Init(name);
        // At the screen's left edge, but as far in as every other room's back button, not flush with the edge.
        if (m_backButton != null)
        {
            var inset = Math.Max(m_backButton.Node.Size.X / 2, BackButtonInset);
            var place = m_backButton.Node.AnchoredPosition;
            m_backButton.Node.AnchoredPosition = place with { X = inset - (UIRoot.Instance.m_FullScreenSize.X / 2) };
        }
    }

    public override void Open()
    {
        base.Open();
        if (IsDone(WheelTurned))
        {
            TurnWheel(atOnce: true);
        }

        if (IsDone(MeterBoxSolved))
        {
            Array.ForEach(m_lightImage, lamp => lamp.Visiable());
            Running.StartChat(LampsLit, save: true);
        }

        if (IsDone(SwitchThrown))
        {
            Burn();
        }
    }

    /// <summary>The panel has joined the lines: the wheel turns a carriage to the platform.</summary>
    public void m_JollenRun()
    {
        TurnWheel(atOnce: false);
        SoundManager.Instance.PlayEffect(SoundName.ferris_wheel_turn);
    }

    /// <summary>Looks at the fire, once it burns: the close view with the splinter.</summary>
    public void OnClickLook()
    {
        if (!IsDone(SwitchThrown))
        {
            return;
        }

        if (!Running.StartChat(LookAtFire, save: true, () => m_ferrisWheelPanel.Btn_Open()))
        {
            m_ferrisWheelPanel.Btn_Open();
        }

        GameDataManager.SaveOperationData(LookedKey);
    }

    /// <summary>Up the stair to the platform, or down again; once it burns, a look at the fire.</summary>
    public void ChangeScene()
    {
        if (IsDone(SwitchThrown))
        {
            OnClickLook();
            return;
        }

        isPlatform = !isPlatform;
        UIRoot.Instance.SetTouchRaycastTarget(true);
        var outside = isPlatform ? -ViewHeight : 0;
        var platform = isPlatform ? 0 : ViewHeight;
        if (isPlatform)
        {
            GameDataManager.SaveOperationData(UpKey);
        }

        m_FerrisWheelOutsideImage.Node.TweenLocalMoveY(outside, ViewSeconds);
        m_FerrisWheelPlatformImage.Node.TweenLocalMoveY(platform, ViewSeconds)
            .OnComplete(() => UIRoot.Instance.SetTouchRaycastTarget(false));
    }

    /// <summary>The control room, until the switch has set it ablaze.</summary>
    public void OpenControRoomDoor()
    {
        if (!IsDone(SwitchThrown))
        {
            Btn_OnClickOpenMission(nameof(MissionName.WMControlRoom));
        }
        else if (!Running.StartChat(ControlRoomBurning, save: false))
        {
            UIRoot.Instance.ShowTop(ControlRoomBurningTop);
        }
    }

    // The carriages hang from the wheel and turn back against it, so that they stay level.
    private void TurnWheel(bool atOnce)
    {
        Turn(m_jollenImage, WheelAngle, atOnce);
        Array.ForEach(m_carriageImage, carriage => Turn(carriage, -WheelAngle, atOnce));
    }

    private static void Turn(Image part, float degrees, bool atOnce)
    {
        Tweens.Complete(part.Node);
        if (atOnce)
        {
            part.Node.Rotation = degrees;
        }
        else
        {
            part.Node.TweenRotate(degrees, TurnSeconds);
        }
    }

    private void Burn()
    {
        if (Running.StartChat(Blown, save: true, static () => { }))
        {
            SoundManager.Instance.PlayEffect(SoundName.bomb);
        }

        Array.ForEach([m_catchFireImage, m_windowsFireImage, m_roundFireImage], fire => fire?.Visiable());
        if (m_roundFireImage is { } round)
        {
            Tweens.Kill(round);
            Tweens.Sequence().SetTarget(round)
                .Append(round.TweenAlpha(PulseAlpha, PulseSeconds))
                .AppendInterval(PulseSeconds)
                .Append(round.TweenAlpha(1, PulseSeconds))
                .AppendInterval(PulseSeconds)
                .SetLoops(-1);
        }

        m_lookImage.RaycastTarget = true;
        GameDataManager.SaveOperationData(BombKey);
    }
}

/// <summary>The wheel's outside view as a scene of its own.</summary>
public sealed class WMFerrisWheelOutside : MissionBase;
