namespace Game02;

/// <summary>
/// Level 6's test track: the car races past again and again while a marker follows it along the gauge, and a tap brakes.
/// In the red zone the car stops on the ferry ramp, the ferry takes it over, and the next level opens; elsewhere an overlay
/// says so, and a tap on it sends the car round again. A coin stops the car for the player.
/// </summary>
public sealed class CarGamePanel : MissionPanelBase
{
    private const float CarStartX = 1570;
    private const float CarEndX = -1570;
    private const float PassSeconds = 1.5f;
    private const float MarkerReadyX = 675;
    private const float MarkerStartX = 668;
    private const float ZoneEndX = -555;
    private const float MotionScale = 7.5f;
    private const float MotionOffset = 454;
    private const float OutScale = 52.3f;
    private const float OutOffset = 380;
    private const float ZoneLeft = 382;
    private const float ZoneRight = 458;
    private const int BrakePrice = 1;
    private const int NextLevel = 6;
    private const string Arrival = "6";
    private const string Missed = "1115";

    public enum CarType
    {
        CarTypeNomal,
        CarTypeMotion,
        CarTypeEnter,
        CarTypeOut,
        CarTypeEnd,
    }

    /// <summary>The marker on the gauge; only its x changes.</summary>
    [Required] public Image m_triangleImage = null!;

    /// <summary>The car; only its x changes.</summary>
    [Required] public Image m_carImage = null!;

    /// <summary>The overlay of a missed brake, tapped to go again.</summary>
    [Required] public Image m_shadowImage = null!;

    /// <summary>What the overlay says.</summary>
    [Required] public Text m_clewText = null!;

    /// <summary>The brake.</summary>
    [Required] public Image m_bgImage = null!;

    /// <summary>The button that pays to brake; gone once the car has stopped.</summary>
    [Required] public Image m_breakImage = null!;

    /// <summary>The crossing, played once the car has stopped.</summary>
    [Required] public Window_Illustration m_IllustrationObject = null!;

    /// <summary>The car's phase on its pass.</summary>
    public CarType m_carType;

    /// <summary>A missed brake waits for the overlay's tap.</summary>
    public bool is_gameOver;

    /// <summary>The success mark; the overlay does nothing while it is set.</summary>
    public bool is_succeed;

    private readonly PlayHold _hold = new();

    private Sequence? carSeq;
    private Window_Common? common;
    private Window_Bag? bag;

    private Node Marker => m_triangleImage.Node;

    private Node Car => m_carImage.Node;

    public override void Init()
    {
        common = Window_Common.GetWindow();
        bag = Window_Bag.GetWindow();
        base.Init();
        beginPlay();
        carSeq?.Pause();
    }

    public override void Open()
    {
        base.Open();
        carSeq?.Play();
        common?.HidePrompt();
        bag?.Node.SetActive(false);
        Window_Chat.ChargeStartChat(Arrival, save: true);
    }

    /// <summary>The car waits; the bag and the prompt come back to the room.</summary>
    public override void Close()
    {
        base.Close();
        carSeq?.Pause();
        bag?.Node.SetActive(true);
        common?.Node.SetActive(true);
        common?.ShowPrompt();
    }

    /// <summary>The brake: in the red zone the car stops; anywhere else the try is lost.</summary>
    public void Stop()
    {
        carSeq?.Pause();
        m_bgImage.RaycastTarget = false;
        if (IsInZone(Marker.AnchoredPosition.X))
        {
            touchBreakCar();
            return;
        }

        common?.Node.SetActive(false);
        m_shadowImage.RaycastTarget = true;
        is_gameOver = true;
        m_clewText.Value = LanguageManager.Instance.GetText(Missed);
        m_shadowImage.Show();
        Fades.To(m_clewText, 1, "The overlay's words are missing.");
    }

    /// <summary>A coin stops the car.</summary>
    public void BreakButtonTouch()
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        Window_CW.Pay(BrakePrice, touchBreakCar);
    }

    /// <summary>After a miss: the car goes round again.</summary>
    public void TouchShadow()
    {
        if (!is_gameOver || is_succeed)
        {
            return;
        }

        common?.Node.SetActive(true);
        common?.HidePrompt();
        m_shadowImage.Hide();
        Fades.To(m_clewText, 0, "The overlay's words are missing.");
        m_shadowImage.RaycastTarget = false;
        carSeq?.Restart();
        m_bgImage.RaycastTarget = true;
        is_gameOver = false;
    }

    /// <summary>Whether the marker stands inside the red zone, its ends excluded.</summary>
    public static bool IsInZone(float markerX) => markerX > ZoneLeft && markerX < ZoneRight;

    /// <summary>Where the marker stands for a car at this place in this phase.</summary>
    public static float MarkerFor(CarType phase, float carX) =>
        phase == CarType.CarTypeOut ? (carX / OutScale) + OutOffset : (carX / MotionScale) + MotionOffset;

    protected override void OnUpdate()
    {
        HoldWhileHeld();
        if (m_carType is not (CarType.CarTypeMotion or CarType.CarTypeOut))
        {
            return;
        }

        var carX = Car.AnchoredPosition.X;
        if (m_carType == CarType.CarTypeMotion && carX < ZoneEndX)
        {
            m_carType = CarType.CarTypeOut;
        }

        Marker.AnchoredPosition = Marker.AnchoredPosition with { X = MarkerFor(m_carType, carX) };
    }

    // The car waits while Caleb explains the track, or a hint is open, and drives on after.
    private void HoldWhileHeld()
    {
        if (carSeq is { } pass && !is_gameOver && !is_succeed)
        {
            _hold.Follow(pass);
        }
    }

    private void beginPlay()
    {
        Marker.AnchoredPosition = Marker.AnchoredPosition with { X = MarkerReadyX };
        carSeq = Tweens.Sequence().SetTarget(this).SetLoops(-1);
        carSeq.AppendCallback(StartPass).Append(Tweens.Progress(PassSeconds, () => MoveCar));
    }

    private void StartPass()
    {
        Car.AnchoredPosition = Car.AnchoredPosition with { X = CarStartX };
        Marker.AnchoredPosition = Marker.AnchoredPosition with { X = MarkerStartX };
        SoundManager.Instance.PlayEffect(SoundName.carWhistle);
        m_carType = CarType.CarTypeMotion;
    }

    private void MoveCar(float progress) =>
        Car.AnchoredPosition = Car.AnchoredPosition with { X = CarStartX + ((CarEndX - CarStartX) * progress) };

    private void touchBreakCar()
    {
        m_breakImage.Node.SetActive(false);
        m_bgImage.RaycastTarget = false;
        carSeq?.Pause();
        carSeq?.Kill();
        carSeq = null;
        GameOver();
    }

    private void GameOver()
    {
        Fades.To(m_clewText, 0, "The overlay's words are missing.");
        m_IllustrationObject.Open();
        m_IllustrationObject.SetCompleteAction(OverIllustration);
    }

    private void OverIllustration() => GameManager.Instance.GoTo(NextLevel, save: true);
}
