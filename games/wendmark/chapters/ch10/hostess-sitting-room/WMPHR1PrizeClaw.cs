/*
 * Runs a grab as a chain of tween callbacks: OnClickTouchButton lowers the tongs, AddGiftForTongs
 * lifts them, MoveLeftUp brings them back to their starting X, then either ThrowGift and
 * GetGiftDrop deliver the gift or GiftDrop returns it. OnTongsContact records what was touched in
 * m_tongsGiftIndex, m_isTongsCenter and m_isTongsLeft, which the later steps read. m_isAction
 * turns the joystick and the grab button away while a grab or a row change runs. OnUpdate slides
 * the tongs by m_directionMove and keeps the right jaw beside them. CloseInit has to record the
 * resting place before the first grab, and OnClickPrizeClawMove switches the views separately.
 */
namespace Wendmark;

/// <summary>
/// The claw machine. With a coin in and the joystick's knob on, the knob slides the tongs along a row and switches
/// between the back row and the front row; the button lowers them. A gift caught at its middle rides to the chute and
/// drops into the outlet; one caught by a side slips back to its place.
/// </summary>
public sealed class WMPHR1PrizeClaw : LockBase
{
    public enum PrizeClawType
    {
        PrizeClawTypeFull,
        PrizeClawTypeUp,
        PrizeClawTypeDown,
    }

    /// <summary>
    /// Holds both what the hand asks for and which stage a grab is in. OnUpdate moves the tongs
    /// only for Left and Right; Decline, GoUp and LeftUp mark stages whose movement belongs to
    /// tweens.
    /// </summary>
    public enum RockerDirection
    {
        RockerDirectionNone,
        RockerDirectionUp,
        RockerDirectionDown,
        RockerDirectionLeft,
        RockerDirectionRight,
        RockerDirectionDecline,
        RockerDirectionGoUp,
        RockerDirectionLeftUp,
    }

    private const string CoinIn = "WMUse10W1Coin";
    private const string KnobOn = "WMUse10W1Rocker";
    private const string CardIn = "WMUse10W2FlashlightCard";
    private const string NoCoin = "1157";
    /// <summary>
    /// Splits the gift indices by row: 0 to 2 stand at the back, 3 and up at the front. The order
    /// of the gift arrays therefore decides which row a gift can be caught from.
    /// </summary>
    private const int FrontRowFrom = 3;
    private const float LastGiftY = 55;
    private const float RowSeconds = 1;
    private const float DownSeconds = 2;
    private const float UpSeconds = 1.5f;
    /// <summary>
    /// Seconds for 400 units of travel, so the way back keeps one speed whatever the distance.
    /// </summary>
    private const float ReturnPer400 = 1.5f;
    private const float TiltSeconds = 0.2f;
    private const float Tilt = 10;
    private const float GiftSeconds = 1;
    private static readonly Vector2 MachineAt = new(40, -225);
    private static readonly Vector2 OutletAt = new(40, 418);
    private const float FullScale = 0.4f;

    /// <summary>
    /// The row the tongs work over. Opening the machine doesn't rescale the tongs to match, so the
    /// starting value must agree with how the scene places them.
    /// </summary>
    public bool isFront = true;

    [Required] public Image m_tongsImage = null!;

    [Required] public Image m_tongsRightImage = null!;

    /// <summary>The layers the right jaw is drawn in: over the back row, over the front row.</summary>
    public Node[] m_tongsRightTierImage = [];

    /// <summary>The right jaw's place from the tongs: over the back row, over the front row.</summary>
    public Vector2[] m_tongsRightPoint = [];

    public float m_bigScale = 1.2f;

    /// <summary>How low the tongs go: to the back row, to the front row.</summary>
    public float[] m_downMax = [];

    /// <summary>
    /// Must not exceed m_leftMax, since Math.Clamp throws when its bounds are reversed.
    /// </summary>
    public float m_leftMin;

    public float m_leftMax;

    /// <summary>
    /// Distance per update, not per second: OnUpdate adds it without any time factor.
    /// </summary>
    public float m_moveSpeed = 4;

    public Image[] m_giftItemImage = [];

    /// <summary>
    /// Runs parallel to m_giftRightName, m_giftCentreName and m_giftItemImage: the position of a
    /// collider's name here is the index of its gift.
    /// </summary>
    public string[] m_giftLeftName = [];

    public string[] m_giftRightName = [];

    public string[] m_giftCentreName = [];

    [Required] public Node m_giftTransform = null!;

    [Required] public Node m_machineGiftform = null!;

    public Vector2 m_trhowGifPoint;

    [Required] public Node m_GetGiftObject = null!;

    [Required] public Image m_rockerImage = null!;

    public float m_rockerMove = 50;

    [Required] public Image m_rockerButton = null!;

    [Required] public Image m_PrizeClawImage = null!;

    /// <summary>The way down to the outlet, shown in the machine's view; the way up, shown in the outlet's.</summary>
    public Image[] m_moveIcon = [];

    public Image[] m_touchPrizeClaw = [];

    [Required] public OperationAnimaion m_flashlightGfitAnim = null!;

    public RockerDirection m_directionMove { get; private set; }

    public Vector2 m_initTongsInitPoint { get; private set; }

    /// <summary>
    /// Null until the machine's own view is first reached; see RecordGiftHomes.
    /// </summary>
    public Vector2[]? m_giftItemInitPoint { get; private set; }

    /// <summary>
    /// The gift touched by the tongs, or -1 for none. It must survive until the gift has landed,
    /// because GiftDrop, ThrowGift and GetGiftDrop all look the gift up through it.
    /// </summary>
    public int m_tongsGiftIndex { get; private set; } = -1;

    public bool m_isTongsCenter { get; private set; }

    public bool m_isTongsLeft { get; private set; }

    public PrizeClawType m_m_PrizeClawType { get; private set; }

    public bool m_isAction { get; private set; }

    private Node Tongs => m_tongsImage.Node;

    private Node RightJaw => m_tongsRightImage.Node;

    private static bool Done(string key) => Locks.GetOpreationData(key);

    /// <summary>
    /// Keeps the tongs' place as the goal of every return, so it must run while they still hang at
    /// rest.
    /// </summary>
    public override void CloseInit()
    {
        base.CloseInit();
        m_initTongsInitPoint = Tongs.AnchoredPosition;
    }

    public override void Open()
    {
        base.Open();
        OnClickPrizeClawMove(PrizeClawType.PrizeClawTypeUp, animated: false);
    }

    /// <summary>
    /// Calls the base's Open rather than this class's own, which would start at the machine view
    /// and record the gifts' places there.
    /// </summary>
    public void OpenDown()
    {
        base.Open();
        OnClickPrizeClawMove(PrizeClawType.PrizeClawTypeDown, animated: false);
    }

    /// <summary>
    /// Numbered like m_moveIcon: 0 is the icon shown at the machine and leads down, anything else
    /// leads up. OnClickTouchPrizeClaw counts the other way, with 0 for the machine.
    /// </summary>
    public void OnClickMove(int view)
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.button);
        OnClickPrizeClawMove(view == 0 ? PrizeClawType.PrizeClawTypeDown : PrizeClawType.PrizeClawTypeUp, animated: true);
    }

    public void OnClickTouchPrizeClaw(int view) =>
        OnClickPrizeClawMove(view == 0 ? PrizeClawType.PrizeClawTypeUp : PrizeClawType.PrizeClawTypeDown, animated: true);

    public void OnClickGetBox() => OnClickPrizeClawMove(PrizeClawType.PrizeClawTypeDown, animated: true);

    public void OnClickBackButton() => Btn_Close();

    /// <summary>
    /// Touches are blocked and the view's controls hidden until the tween ends; ViewReached then
    /// lifts the block and shows what belongs to the new view. Without animation the same path runs
    /// with a duration of 0.
    /// </summary>
    public void OnClickPrizeClawMove(PrizeClawType view, bool animated)
    {
        var seconds = animated ? 1f : 0f;
        m_m_PrizeClawType = view;
        UIRoot.Instance.SetTouchRaycastTarget(true);
        Array.ForEach(m_moveIcon, icon => icon.Node.SetActive(false));
        Array.ForEach(m_touchPrizeClaw, spot => spot.Node.SetActive(false));
        m_rockerButton.Node.SetActive(false);
        var (scale, at) = view switch
        {
            PrizeClawType.PrizeClawTypeUp => (1f, MachineAt),
            PrizeClawType.PrizeClawTypeDown => (1f, OutletAt),
            _ => (FullScale, Vector2.Zero),
        };
        var machine = m_PrizeClawImage.Node;
        Tweens.Complete(machine);
        Tweens.Sequence().SetTarget(machine)
            .Append(machine.TweenScale(scale, seconds))
            .Join(machine.TweenAnchoredMove(at, seconds))
            .OnComplete(() => ViewReached(view));
    }

    public void OnClickTouchUp()
    {
        GrapnelSound();
        ButtonMove(RockerDirection.RockerDirectionUp);
    }

    public void OnClickTouchDown()
    {
        GrapnelSound();
        ButtonMove(RockerDirection.RockerDirectionDown);
    }

    public void OnClickTouchLeft() => ButtonMove(RockerDirection.RockerDirectionLeft);

    public void OnClickTouchRight() => ButtonMove(RockerDirection.RockerDirectionRight);

    public void OnClickLeftRightDown() => GrapnelSound();

    /// <summary>
    /// Letting go of the joystick stops a slide. Only the hand's directions are cleared, so a
    /// release during a grab leaves its stage, such as Decline, in place.
    /// </summary>
    public void OnClickUndo()
    {
        if (m_directionMove is RockerDirection.RockerDirectionLeft or RockerDirection.RockerDirectionRight or RockerDirection.RockerDirectionUp
            or RockerDirection.RockerDirectionDown)
        {
            m_directionMove = RockerDirection.RockerDirectionNone;
        }

        m_rockerImage.Node.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Up and down change the row only if the tongs aren't already over it. Left and right merely
    /// store the direction, and OnUpdate keeps sliding until OnClickUndo clears it or a grab
    /// replaces it. Without the coin the knob stays still and a message shows.
    /// </summary>
    public void ButtonMove(RockerDirection direction)
    {
        if (m_isAction)
        {
            return;
        }

        if (!Done(CoinIn))
        {
            UIRoot.Instance.ShowTop(NoCoin);
            return;
        }

        var knob = m_rockerImage.Node;
        switch (direction)
        {
            case RockerDirection.RockerDirectionUp:
                knob.AnchoredPosition = new Vector2(0, m_rockerMove);
                if (isFront)
                {
                    ChangeRow(front: false);
                }

                break;
            case RockerDirection.RockerDirectionDown:
                knob.AnchoredPosition = new Vector2(0, -m_rockerMove);
                if (!isFront)
                {
                    ChangeRow(front: true);
                }

                break;
            case RockerDirection.RockerDirectionLeft:
                knob.AnchoredPosition = new Vector2(-m_rockerMove, 0);
                m_directionMove = direction;
                break;
            case RockerDirection.RockerDirectionRight:
                knob.AnchoredPosition = new Vector2(m_rockerMove, 0);
                m_directionMove = direction;
                break;
        }
    }

    /// <summary>The grab button: the tongs go down, close on what they touched, and come back.</summary>
    public void OnClickTouchButton()
    {
        if (m_isAction)
        {
            return;
        }

        if (!Done(CoinIn))
        {
            UIRoot.Instance.ShowTop(NoCoin);
            return;
        }

        // Replacing Left or Right here also ends a slide in progress, so the tongs go straight
        // down.
        m_directionMove = RockerDirection.RockerDirectionDecline;
        m_isAction = true;
        // An anchored Y to reach, not a distance to travel; a missing entry gives 0.
        var depth = m_downMax.ElementAtOrDefault(isFront ? 1 : 0);
        Tongs.TweenAnchoredMoveY(depth, DownSeconds).OnComplete(AddGiftForTongs);
        GrapnelSound();
    }

    /// <summary>A collider that the tongs touched, by its node's name.</summary>
    public void OnTongsContact(string name)
    {
        var side = GetGiftLeftIndex(name);
        var left = side >= 0;
        if (side < 0)
        {
            side = GetGiftRightIndex(name);
        }

        var centre = GetGiftCentreIndex(name);
        if (CountsForRow(side))
        {
            m_tongsGiftIndex = side;
        }

        if (CountsForRow(centre))
        {
            m_isTongsCenter = true;
        }

        // Overwritten at every contact, so the last one decides which way a side-caught gift
        // tilts.
        m_isTongsLeft = left;
    }

    /// <summary>
    /// Hangs the touched gift on the tongs' side of the scene before they rise. A gift not held at
    /// its middle tilts by 10, negative when the left side was touched. With nothing touched, the
    /// tongs still make the whole trip back.
    /// </summary>
    public void AddGiftForTongs()
    {
        if (Gift(m_tongsGiftIndex) is { } gift)
        {
            gift.SetParent(m_giftTransform);
            if (!m_isTongsCenter)
            {
                gift.TweenRotate(m_isTongsLeft ? -Tilt : Tilt, TiltSeconds);
            }
        }

        m_directionMove = RockerDirection.RockerDirectionGoUp;
        Tongs.TweenAnchoredMoveY(m_initTongsInitPoint.Y, UpSeconds).OnComplete(MoveLeftUp);
        GrapnelSound();
    }

    public void MoveLeftUp()
    {
        GrapnelSound();
        // Time grows with distance: 200 units from the start take 200 / 400 * 1.5 = 0.75 seconds.
        var seconds = Math.Abs(Tongs.AnchoredPosition.X - m_initTongsInitPoint.X) / 400 * ReturnPer400;
        if (m_isTongsCenter)
        {
            m_directionMove = RockerDirection.RockerDirectionLeftUp;
            Tongs.TweenAnchoredMoveX(m_initTongsInitPoint.X, seconds).OnComplete(ThrowGift);
            return;
        }

        // A grab that missed the middle frees the controls once the tongs are back, while the gift
        // falls home on a tween of its own.
        Tongs.TweenAnchoredMoveX(m_initTongsInitPoint.X, seconds).OnComplete(() => m_isAction = false);
        if (m_tongsGiftIndex >= 0)
        {
            GiftDrop();
        }
    }

    public void GiftDrop()
    {
        if (Gift(m_tongsGiftIndex) is not { } gift)
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.drop_out);
        var home = GiftHome(m_tongsGiftIndex);
        gift.SetParent(m_machineGiftform);
        // The index is cleared only on landing.
        gift.TweenAnchoredMove(home, GiftSeconds).OnComplete(() =>
        {
            gift.Rotation = 0;
            m_isTongsCenter = false;
            m_tongsGiftIndex = -1;
        });
    }

    /// <summary>
    /// Reached whenever a centre was touched, even if no side gave an index; that case has no gift
    /// to throw and just ends the grab.
    /// </summary>
    public void ThrowGift()
    {
        m_isTongsCenter = false;
        if (Gift(m_tongsGiftIndex) is not { } gift)
        {
            m_directionMove = RockerDirection.RockerDirectionNone;
            m_isAction = false;
            return;
        }

        gift.SetParent(m_machineGiftform);
        gift.TweenAnchoredMove(m_trhowGifPoint, GiftSeconds).OnComplete(() =>
        {
            gift.Rotation = 0;
            m_isAction = false;
            GetGiftDrop();
            m_directionMove = RockerDirection.RockerDirectionNone;
        });
    }

    public void GetGiftDrop()
    {
        if (Gift(m_tongsGiftIndex) is { } gift)
        {
            gift.SetParent(m_GetGiftObject, keepPlace: false);
            // The gift may carry a scale from its former parents, so it is set to its plain size
            // in the outlet.
            gift.LocalScale = Vector2.One;
            gift.AnchoredPosition = Vector2.Zero;
            if (gift.GetComponent<Image>() is { } picture)
            {
                // Lets the picture receive touches now that it lies in the outlet.
                picture.RaycastTarget = true;
            }
        }

        m_tongsGiftIndex = -1;
        m_isTongsCenter = false;
        OnClickPrizeClawMove(PrizeClawType.PrizeClawTypeDown, animated: true);
        SoundManager.Instance.PlayEffect(SoundName.weight);
    }

    /// <summary>Puts a gift back in the machine, at the machine's origin.</summary>
    public void GetGift(int index)
    {
        if (Gift(index) is { } gift)
        {
            gift.SetParent(m_machineGiftform, keepPlace: false);
            gift.AnchoredPosition = Vector2.Zero;
        }
    }

    public int GetGiftLeftIndex(string name) => Array.IndexOf(m_giftLeftName, name);

    public int GetGiftRightIndex(string name) => Array.IndexOf(m_giftRightName, name);

    public int GetGiftCentreIndex(string name) => Array.IndexOf(m_giftCentreName, name);

    protected override void OnUpdate()
    {
        var step = m_directionMove switch
        {
            RockerDirection.RockerDirectionLeft => -m_moveSpeed,
            RockerDirection.RockerDirectionRight => m_moveSpeed,
            _ => 0,
        };
        if (step != 0)
        {
            var at = Tongs.AnchoredPosition;
            Tongs.AnchoredPosition = at with { X = Math.Clamp(at.X + step, m_leftMin, m_leftMax) };
        }

        PlaceRightJaw();
    }

    /// <summary>
    /// An index of -1, meaning the name wasn't found, counts for neither row.
    /// </summary>
    private bool CountsForRow(int gift) => gift >= FrontRowFrom ? isFront : gift >= 0 && !isFront;

    private Node? Gift(int index) => index >= 0 && index < m_giftItemImage.Length ? m_giftItemImage[index].Node : null;

    /// <summary>
    /// Falls back on the gift's present position when no home was recorded. The index must be valid
    /// for m_giftItemImage; GiftDrop checks that through Gift first.
    /// </summary>
    private Vector2 GiftHome(int index) =>
        m_giftItemInitPoint is { } homes && index < homes.Length ? homes[index] : m_giftItemImage[index].Node.AnchoredPosition;

    private void ChangeRow(bool front)
    {
        m_isAction = true;
        isFront = front;
        var scale = front ? m_bigScale : 1;
        var tier = front ? 1 : 0;
        Tongs.TweenScale(scale, RowSeconds);
        // The negative X mirrors the right jaw, so both parts of the scale must change together to
        // keep it facing the tongs.
        RightJaw.TweenScale(new Vector2(-scale, scale), RowSeconds);
        // The jaw changes layer only after its move, and this same callback frees the controls
        // that were locked at the start.
        RightJaw.TweenAnchoredMove(Tongs.AnchoredPosition + m_tongsRightPoint.ElementAtOrDefault(tier), RowSeconds).OnComplete(() =>
        {
            if (tier < m_tongsRightTierImage.Length)
            {
                RightJaw.SetParent(m_tongsRightTierImage[tier]);
            }

            m_isAction = false;
        });
    }

    private void PlaceRightJaw()
    {
        // While ChangeRow moves the jaw, placing it here would overwrite the tween's position at
        // each update.
        if (Tweens.IsTweening(RightJaw))
        {
            return;
        }

        RightJaw.AnchoredPosition = Tongs.AnchoredPosition + m_tongsRightPoint.ElementAtOrDefault(isFront ? 1 : 0);
    }

    private void ViewReached(PrizeClawType view)
    {
        UIRoot.Instance.SetTouchRaycastTarget(false);
        switch (view)
        {
            case PrizeClawType.PrizeClawTypeUp:
                m_moveIcon.ElementAtOrDefault(0)?.Node.SetActive(true);
                // Checked at each arrival, so a knob put on since the last visit takes effect on
                // the next one.
                m_rockerButton.Node.SetActive(Done(KnobOn));
                RecordGiftHomes();
                if (Done(CardIn))
                {
                    m_flashlightGfitAnim.OnPointerClick();
                }

                break;
            case PrizeClawType.PrizeClawTypeDown:
                m_moveIcon.ElementAtOrDefault(1)?.Node.SetActive(true);
                break;
            default:
                Array.ForEach(m_touchPrizeClaw, spot => spot.Node.SetActive(true));
                break;
        }
    }

    // The homes are taken once, as the machine is first seen; the last gift's is kept at its recorded height.
    private void RecordGiftHomes()
    {
        // Later visits must not record again, or a gift already moved to the outlet would take its
        // new position as its home.
        if (m_giftItemInitPoint != null)
        {
            return;
        }

        m_giftItemInitPoint = [.. m_giftItemImage.Select(gift => gift.Node.AnchoredPosition)];
        if (m_giftItemInitPoint.Length > 0)
        {
            m_giftItemInitPoint[^1] = m_giftItemInitPoint[^1] with { Y = LastGiftY };
        }
    }

    private void GrapnelSound()
    {
        if (Done(CoinIn))
        {
            SoundManager.Instance.PlayEffect(SoundName.grapnel_move);
        }
    }
}
