/*
 * Keeps the fan, heater and air conditioner as saved flags, and works the temperature out from
 * them instead of storing it. Each switch method checks the plug, lets Toggle flip the flag and
 * refresh the temperature, then animates its appliance to the returned state. Open restores the
 * pictures from the same flags. A new appliance therefore needs an entry in Influences, a switch
 * method and a branch in RestoreAppliances.
 */
namespace GRV;

/// <summary>The bedroom on day 4, whose temperature follows from what is switched on.</summary>
public sealed class M4BedRoom : BedRoomBase
{
    public const string M5OpenRightScrew = "M5OpenRightScrew";
    public const string M5OpenLeftScrew = "M5OpenLeftScrew";

    /// <summary>Done while the fan runs, whatever its name says.</summary>
    public const string M5TouchFanSwitchOff = "M5TouchFanSwitchOff";
    public const string M5_Plug = "M5_Plug";
    public const string M5_TouchheatingSwitch = "touchheatingSwitch";
    public const string M5_TouchAirSwitch = "touchAirSwitch";
    public const string M5DoorOpen = "M5DoorOpen";

    /// <summary>The temperature at which the refrigerator opens.</summary>
    public const int Thawing = 30;

    private const float CordSeconds = 0.3f;
    private const float CordPulledY = 145;
    private const float CordRestY = 153;
    private const float KnobSeconds = 0.5f;
    private const float KnobOnAngle = 90;

    /// <summary>
    /// Degrees added while each key is done. From 18, heater and air conditioner give 18 + 4 + 8 =
    /// 30, which is Thawing; the fan as well would make it 28.
    /// </summary>
    private static readonly (string Key, int Degrees)[] Influences =
        [(M5TouchFanSwitchOff, -2), (M5_TouchheatingSwitch, 4), (M5_TouchAirSwitch, 8), (M4MKM.M5OpenMKMLib, -3)];

    /// <summary>
    /// Each number is the seconds for half a turn. Running takes 0.2 seconds a turn; slowing makes
    /// two turns in 1.4 seconds.
    /// </summary>
    private static readonly float[] SpinningHalfTurns = [0.1f, 0.1f];
    private static readonly float[] SlowingHalfTurns = [0.2f, 0.2f, 0.5f, 0.5f];

    /// <summary>The temperature with everything off.</summary>
    public int m_temperature = 18;

    /// <summary>The open door.</summary>
    [Required] public Node m_OpenDoor = null!;

    /// <summary>The fan's blades, its switch and its cord.</summary>
    [Required] public Image m_fanImage = null!, m_fanSwitch = null!, m_ElectricFanLine = null!;

    /// <summary>The heater's glow and its knob.</summary>
    [Required] public Image m_heatingImage = null!, m_HeatingSwitch = null!;

    /// <summary>Covers the air conditioner's lamp while it is off.</summary>
    [Required] public Image m_airLedImage = null!;

    /// <summary>The thermostat's lid.</summary>
    [Required] public Image m_temperatureControllerLib = null!;

    /// <summary>Shown while the refrigerator will open, and while it will not.</summary>
    [Required] public Node m_OpenGo = null!, m_CloseGo = null!;

    private Sequence? m_fanSeq;

    public static M4BedRoom? Instants => Hosted<M4BedRoom>.Existing;

    public override void Init()
    {
        // Registered first, so that Instants can already find this room while base.Init runs.
        Hosted<M4BedRoom>.Adopt(this);
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        if (IsDo(M5_Plug))
        {
            RestoreAppliances();
        }

        if (IsDo(M5OpenRightScrew) && IsDo(M5OpenLeftScrew))
        {
            m_temperatureControllerLib.InVisiable();
        }

        if (IsDo(M5DoorOpen))
        {
            m_OpenDoor.SetActive(true);
        }

        ShowTemperature();
    }

    /// <summary>Works the temperature out, and brings its displays up to date.</summary>
    public int getTemperature()
    {
        var degrees = m_temperature + Influences.Where(influence => IsDo(influence.Key)).Sum(influence => influence.Degrees);
        m_OpenGo.SetActive(degrees == Thawing);
        m_CloseGo.SetActive(degrees != Thawing);
        // The item's name and its new text travel in one string, parted by a semicolon:
        // GRV_D4Thermometer;30°C.
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshBagText, $"GRV_D4Thermometer;{degrees}°C");
        return degrees;
    }

    public void ShowTemperature() => getTemperature();

    public void Btn_FanSwitch()
    {
        if (!CheckPower())
        {
            return;
        }

        m_fanSwitch.RaycastTarget = true;
        var cord = m_ElectricFanLine.Node;
        Tweens.Sequence()
            .Append(cord.TweenAnchoredMoveY(CordPulledY, CordSeconds)).Append(cord.TweenAnchoredMoveY(CordRestY, CordSeconds));
        TurnFan(Toggle(M5TouchFanSwitchOff));
    }

    public void Btn_HeatingSwitch()
    {
        if (CheckPower())
        {
            var isOn = Toggle(M5_TouchheatingSwitch);
            m_HeatingSwitch.Node.TweenRotate(isOn ? KnobOnAngle : 0, KnobSeconds);
            Fade(m_heatingImage, isOn);
        }
    }

    public void Btn_AirSwitch()
    {
        // Power is checked first, so an unplugged room shows its tip whatever is selected. With
        // power but no controller selected, nothing happens.
        if (CheckPower() && Bag.IsSelect("GRV_RoomItem_Controller"))
        {
            // Negated because this image covers the lamp: switching on must hide it.
            Fade(m_airLedImage, !Toggle(M5_TouchAirSwitch));
        }
    }

    private static void Fade(Image image, bool shown) => _ = shown ? image.Show() : image.Hide();

    private bool CheckPower()
    {
        var isPowered = IsDo(M5_Plug);
        if (!isPowered)
        {
            ShowTip("Top4017");
        }

        return isPowered;
    }

    private bool Toggle(string key)
    {
        var isOn = !IsDo(key);
        SoundManager.PlayClick();
        // Saved before ShowTemperature, which reads the flags back; the other way round would
        // display the old temperature.
        SaveBool(key, isOn);
        ShowTemperature();
        return isOn;
    }

    /// <summary>
    /// Sets the pictures directly from the flags. Calling the switch methods here would flip what
    /// was saved.
    /// </summary>
    private void RestoreAppliances()
    {
        if (IsDo(M5TouchFanSwitchOff))
        {
            TurnFan(running: true);
        }

        if (IsDo(M5_TouchheatingSwitch))
        {
            m_heatingImage.Show();
            m_HeatingSwitch.Node.Rotation = KnobOnAngle;
        }

        if (IsDo(M5_TouchAirSwitch))
        {
            m_airLedImage.Hide();
        }
    }

    private void TurnFan(bool running)
    {
        // The old sequence has to go first, or spinning and slowing would both turn the blades.
        m_fanSeq?.Kill();
        // -1 loops without end; slowing plays once and leaves the blades at rest.
        m_fanSeq = Tweens.Sequence().SetTarget(m_fanImage.Node).SetLoops(running ? -1 : 1);
        foreach (var seconds in running ? SpinningHalfTurns : SlowingHalfTurns)
        {
            // Linear easing keeps the speed even within a half turn, so the looping spin doesn't
            // pulse.
            m_fanSeq.Append(m_fanImage.Node.TweenRotate(180, seconds, RotateMode.Added).SetEase(Ease.Linear));
        }
    }
}
