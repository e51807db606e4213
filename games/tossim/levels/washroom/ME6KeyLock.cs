/*
 * Runs a lock in two stages, each comparing its counters with a fixed key after every click.
 * Solving the gears passes the taps to the circles and hides the cover; solving the circles hides
 * the plate and lets the key be tapped. Taking the key then removes the box from the bag.
 */
namespace TS10;

/// <summary>The key box. Three gears free two circles, which count their clicks until they are reset.</summary>
public sealed class ME6KeyLock : MissionExtendsBase
{
    private const string GearKey = "110";
    /// <summary>
    /// Clicks needed on each circle: five on the first, four on the second.
    /// </summary>
    private const string CircleKey = "54";
    private const int GearPositions = 8;
    private const int CirclePositions = 4;
    private const float GearRestDegrees = -90;

    /// <summary>The gears, drawn pointing left.</summary>
    [Required] public Image[] m_GearImages = null!;

    /// <summary>The circles.</summary>
    [Required] public Image[] m_CircleImages = null!;

    /// <summary>The cover over the circles.</summary>
    [Required] public Image m_CoverImage = null!;

    /// <summary>The plate behind them, over the key.</summary>
    [Required] public Image m_CircleMask = null!;

    /// <summary>The door's key.</summary>
    [Required] public Image m_KeyImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_KeySprite = null!;

    /// <summary>Where each gear stands.</summary>
    public int[] m_myGearkey = new int[3];

    private readonly int[] m_myCirclekey = new int[2];
    private readonly WrongSetting m_gearTries = new(3);
    private readonly WrongSetting m_circleTries = new(2);

    public override void Init(Component owner)
    {
        base.Init(owner);
        // Draws the gears from m_myGearkey before the first click; a gear at 0 stands at
        // GearRestDegrees.
        foreach (var (gear, image) in m_GearImages.Index())
        {
            image.Node.Rotation = AngleOf(gear);
        }
    }

    public void Btn_GearClick(int gear)
    {
        // Gears wrap, so a click at position 7 returns to 0 and a gear turned too far can be
        // brought round again.
        m_myGearkey[gear] = (m_myGearkey[gear] + 1) % GearPositions;
        m_GearImages[gear].Node.ClickTo(AngleOf(gear));
        var opened = CodeEntry.Digits(m_myGearkey) == GearKey;
        m_gearTries.Turned(gear, opened, [.. m_GearImages.Select(image => image.Node)]);
        if (opened)
        {
            m_GearImages.TakeTaps(false);
            m_CircleImages.TakeTaps(true);
            m_CoverImage.HideImage(false);
            Done("6_1007", step: 3);
        }
    }

    public void Btn_CircleClick(int circle)
    {
        // The count does not wrap, though the angle below does: five clicks draw the circle at 5 %
        // 4 = 1 step, just like one click, and a circle clicked past its number needs Btn_Reset.
        m_myCirclekey[circle]++;
        m_CircleImages[circle].Node.ClickTo(Dials.DegreesPerStep(CirclePositions) * (m_myCirclekey[circle] % CirclePositions));
        var opened = CodeEntry.Digits(m_myCirclekey) == CircleKey;
        m_circleTries.Turned(circle, opened, [.. m_CircleImages.Select(image => image.Node)]);
        if (opened)
        {
            Array.ForEach(m_CircleImages, image => image.HideImage(false));
            m_CircleMask.HideImage();
            m_KeyImage.RaycastTarget = true;
            MarkStep(4);
        }
    }

    public void Btn_Reset()
    {
        Array.Clear(m_myCirclekey);
        m_circleTries.Forget();
        foreach (var circle in m_CircleImages)
        {
            // A turn still running would overwrite the zero rotation set next.
            Tweens.Kill(circle.Node);
            circle.Node.Rotation = 0;
        }
    }

    public void Btn_GetKey()
    {
        // The box leaves the bag only once the key's pick-up has completed.
        PickUp(m_KeyImage, "DoorKey", m_KeySprite).OnComplete(RemoveFromBag);
        Done("6_1010");
    }

    private float AngleOf(int gear) => (Dials.DegreesPerStep(GearPositions) * m_myGearkey[gear]) + GearRestDegrees;
}
