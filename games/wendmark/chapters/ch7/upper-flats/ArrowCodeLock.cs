namespace Wendmark;

/// <summary>The directions a rocker enters, as the digits of its code.</summary>
public enum RockerDirection
{
    RockerDirectionNone = 0,
    RockerDirectionUp = 1,
    RockerDirectionDown = 2,
    RockerDirectionLeft = 3,
    RockerDirectionRight = 4,
}

/// <summary>
/// A code of directions: each one entered lights the next arrow slot, turned its way. The lock opens once the entry holds
/// the answer; an entry as long as the answer that does not blinks every arrow and is cleared.
/// </summary>
public abstract class ArrowCodeLock : LockBase
{
    private const float BlinkSeconds = 0.3f;

    /// <summary>The directions entered so far, a digit each.</summary>
    public string m_MyKey { get; private set; } = "";

    /// <summary>The answer, a digit a direction.</summary>
    public string m_Key = "";

    /// <summary>The arrow slots, in the order of entry.</summary>
    public Image[] m_arrowsImage = [];

    public override void CloseInit()
    {
        base.CloseInit();
        ArrowSetActive(false);
    }

    /// <summary>Enters one direction, 1 to 4.</summary>
    public void AddArrows(int direction)
    {
        PlayTouchSound();
        SetArrowDirection(direction);
        m_MyKey += direction.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_MyKey.Contains(m_Key, StringComparison.Ordinal))
        {
            LockOpen();
        }
        else if (m_MyKey.Length >= m_Key.Length)
        {
            LightAction();
        }
    }

    /// <summary>Lights the next slot, turned to the direction; past the last slot the code still grows.</summary>
    public void SetArrowDirection(int direction)
    {
        if (m_arrowsImage.ElementAtOrDefault(m_MyKey.Length) is not { } slot)
        {
            return;
        }

        slot.Node.SetActive(true);
        slot.Node.Rotation = GetDirection(direction);
    }

    /// <summary>The turn of an arrow that points up, in degrees.</summary>
    public static int GetDirection(int direction) => (RockerDirection)direction switch
    {
        RockerDirection.RockerDirectionDown => -180,
        RockerDirection.RockerDirectionLeft => -270,
        RockerDirection.RockerDirectionRight => -90,
        _ => 0,
    };

    public void ArrowSetActive(bool active) => Array.ForEach(m_arrowsImage, arrow => arrow.Node.SetActive(active));

    /// <summary>A wrong code: every arrow blinks, then the entry is cleared.</summary>
    public void LightAction()
    {
        Running.BlockInput(true);
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => ArrowSetActive(true))
            .AppendInterval(BlinkSeconds)
            .AppendCallback(() => ArrowSetActive(false))
            .AppendInterval(BlinkSeconds)
            .AppendCallback(() => ArrowSetActive(true))
            .AppendInterval(BlinkSeconds)
            .AppendCallback(() =>
            {
                ArrowSetActive(false);
                m_MyKey = "";
                Running.BlockInput(false);
            });
    }

    public override void LockReset()
    {
        ArrowSetActive(false);
        m_MyKey = "";
    }

    /// <summary>Whether a second finger is down, when drags and taps are ignored.</summary>
    protected static bool ManyTouches => Input.TouchCount > 1;
}

/// <summary>The lift's joystick: four buttons, or a swipe from its knob, each push the knob one way and enter it.</summary>
public sealed class WMA3C1Rocker : ArrowCodeLock
{
    private const float Throw = 70;
    private const float ThrowSeconds = 0.3f;

    /// <summary>The knob.</summary>
    [Required] public Image m_RockerImage = null!;

    private Vector2? _rest;

    /// <summary>No push of the knob is under way.</summary>
    public bool canClick { get; private set; } = true;

    public override void Btn_TriggerClick(int index)
    {
        if (!canClick || ManyTouches)
        {
            return;
        }

        Running.PlaySound("button");
        canClick = false;
        var knob = m_RockerImage.Node;
        _rest ??= knob.AnchoredPosition;
        var rest = _rest.Value;
        var to = index switch
        {
            0 => new Vector2(0, Throw),
            1 => new Vector2(0, -Throw),
            2 => new Vector2(-Throw, 0),
            _ => new Vector2(Throw, 0),
        };
        Tweens.Sequence().SetTarget(this)
            .Append(knob.TweenAnchoredMove(rest + to, ThrowSeconds))
            .Append(knob.TweenAnchoredMove(rest, ThrowSeconds))
            .OnComplete(() => canClick = true);
        AddArrows(index + 1);
    }
}

/// <summary>A swipe that starts on the joystick's knob enters the way it goes, once a press.</summary>
public sealed class WMA3C1RockerHandler : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const int Reach = 20;

    [Required] public WMA3C1Rocker m_rocker = null!;

    [Required] public Image m_RockerImage = null!;

    public bool canMove { get; private set; }

    public Vector2 beginPos { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The press must start on the knob, whichever of the rocker's nodes the hit test gave.
        if (pointer.Hit == m_RockerImage.Node || m_RockerImage.Node.Contains(pointer.Position))
        {
            canMove = true;
        }

        beginPos = pointer.Position;
    }

    public void OnBeginDrag(PointerEvent pointer) => beginPos = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        if (!canMove)
        {
            return;
        }

        var moved = pointer.Position - beginPos;
        var (across, up) = ((int)Math.Abs(moved.X), (int)Math.Abs(moved.Y));
        int? way = up < across
            ? across > Reach ? (moved.X > 0 ? 3 : 2) : null
            : up > Reach ? (moved.Y > 0 ? 0 : 1) : null;
        if (way is { } index)
        {
            m_rocker.Btn_TriggerClick(index);
            canMove = false;
        }
    }

    public void OnEndDrag(PointerEvent pointer) => canMove = false;
}

/// <summary>The shutter's lever: its knob dragged along one way until near the end of its slot enters that way.</summary>
public sealed class WMA3C1RockerLock : ArrowCodeLock
{
    [Required] public WMA3C1RockerItem m_item = null!;

    public override void CloseInit()
    {
        base.CloseInit();
        m_item.Init(this);
    }
}

/// <summary>The lever's knob. One drag enters at most one way; the knob springs back when it has, or when let go.</summary>
public sealed class WMA3C1RockerItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float Lock = 2;
    private const float ZoneShare = 0.8f;
    private const float BackSeconds = 0.2f;

    private Vector2 _rest;

    public Vector2 m_initPoint { get; private set; }

    public WMA3C1RockerLock? m_Lock { get; private set; }

    /// <summary>The knob that moves, from where it rests.</summary>
    [Required] public Node m_trans = null!;

    public bool m_isTouch { get; private set; }

    /// <summary>How far the knob may go each way from its rest.</summary>
    public Vector2 m_minVector;

    public Vector2 m_maxVector;

    /// <summary>How far across its way the knob may lie and still count.</summary>
    public float m_px = 5;

    public RockerDirection m_direction { get; private set; }

    public RockerDirection m_currDirection { get; private set; }

    public void Init(WMA3C1RockerLock rockerLock)
    {
        m_Lock = rockerLock;
        m_initPoint = Node.AnchoredPosition;
        _rest = m_trans.AnchoredPosition;
        (m_direction, m_currDirection) = (RockerDirection.RockerDirectionNone, RockerDirection.RockerDirectionNone);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Input.TouchCount <= 1)
        {
            m_isTouch = true;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Input.TouchCount > 1 || !m_isTouch || m_Lock is not { m_LockOpend: false } rockerLock)
        {
            return;
        }

        var (dx, dy) = (pointer.Delta.X, pointer.Delta.Y);
        if (m_currDirection == RockerDirection.RockerDirectionNone)
        {
            m_currDirection = dx > Lock ? RockerDirection.RockerDirectionRight
                : dx < -Lock ? RockerDirection.RockerDirectionLeft
                : dy < -Lock ? RockerDirection.RockerDirectionDown
                : dy > Lock ? RockerDirection.RockerDirectionUp
                : RockerDirection.RockerDirectionNone;
            if (m_currDirection == RockerDirection.RockerDirectionNone)
            {
                return;
            }
        }

        // Only outwards along the chosen way: moving back does not pull the knob in.
        var move = m_currDirection switch
        {
            RockerDirection.RockerDirectionUp when dy > 0 => new Vector2(0, dy),
            RockerDirection.RockerDirectionDown when dy < 0 => new Vector2(0, dy),
            RockerDirection.RockerDirectionLeft when dx < 0 => new Vector2(dx, 0),
            RockerDirection.RockerDirectionRight when dx > 0 => new Vector2(dx, 0),
            _ => Vector2.Zero,
        };
        var at = m_trans.AnchoredPosition - _rest + (move / UIRoot.Instance.m_screenMovescale);
        at = new Vector2(Math.Clamp(at.X, m_minVector.X, m_maxVector.X), Math.Clamp(at.Y, m_minVector.Y, m_maxVector.Y));
        m_trans.AnchoredPosition = _rest + at;

        var zone = GetDirection(at.X, at.Y);
        if (zone == m_direction)
        {
            return;
        }

        m_direction = zone;
        if (zone == RockerDirection.RockerDirectionNone)
        {
            return;
        }

        m_currDirection = RockerDirection.RockerDirectionNone;
        m_trans.TweenAnchoredMove(_rest, BackSeconds);
        m_isTouch = false;
        rockerLock.AddArrows((int)zone);
    }

    /// <summary>The end zone the knob lies in: past four fifths of its way to a side, and near that side's line.</summary>
    public RockerDirection GetDirection(float x, float y)
    {
        if (x <= ZoneShare * m_minVector.X && Math.Abs(y) <= m_px)
        {
            return RockerDirection.RockerDirectionLeft;
        }

        if (x >= ZoneShare * m_maxVector.X && Math.Abs(y) <= m_px)
        {
            return RockerDirection.RockerDirectionRight;
        }

        if (y >= ZoneShare * m_maxVector.Y && Math.Abs(x) <= m_px)
        {
            return RockerDirection.RockerDirectionUp;
        }

        return y <= ZoneShare * m_minVector.Y && Math.Abs(x) <= m_px ? RockerDirection.RockerDirectionDown : RockerDirection.RockerDirectionNone;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        InitPoint();
        m_currDirection = RockerDirection.RockerDirectionNone;
        m_trans.TweenAnchoredMove(_rest, BackSeconds);
        m_isTouch = false;
    }

    public void InitPoint()
    {
        m_isTouch = false;
        Node.AnchoredPosition = m_initPoint;
    }
}
