namespace Game02;

/// <summary>
/// The climb up the mansion's wall: hands taken in turn from brick to brick, the wall scrolling down as the climber rises.
/// A cracked brick crumbles and holds the climber back a second; the third loses the climb. The window at the top, or a
/// gold coin, lets the climber in.
/// </summary>
public sealed class BGmag : Component
{
    public const string Arrived = "GoRoom";

    private const int Top = 6;
    private const int Blocked = 8;
    private const int BrokenToLose = 3;
    private const int SkipPrice = 1;
    private const float HandSeconds = 0.6f;
    private const float ScrollWait = 1.3f;
    private const float ScrollSeconds = 0.8f;
    private const float CrumbleAfter = 0.8f;
    private const float BlockSeconds = 1;
    private const float ResetAfter = 1.2f;
    private const float ResetSeconds = 0.5f;
    private const float OverlayWait = 0.5f;
    private const float Rest = -13;
    private const string RightFirst = "2504";
    private const string Lost = "1115";
    private const string InRoom = "201";

    /// <summary>The wall's height at each step, from the first hold to the window.</summary>
    private static readonly float[] Heights = [-230, -531.7f, -914.1f, -1269, -1654.2f, -1886];

    public Image Righthand = null!;
    public Image Lefthand = null!;
    public Image RightHold = null!;
    public Image LeftHold = null!;

    /// <summary>The columns' bricks, bottom to top.</summary>
    public Image[] LeftBrick = [];
    public Image[] RightBrick = [];

    /// <summary>The bricks' tap areas, bottom to top.</summary>
    public Image[] LeftBut = [];
    public Image[] RightBut = [];

    /// <summary>The loss overlay; a tap dismisses it.</summary>
    [Required] public Image m_ShadowImage = null!;

    [Required] public Text m_GameOverText = null!;

    /// <summary>The step of the climb; lowered by <see cref="Blocked"/> while a crumbling brick holds the climber.</summary>
    public int NumberLayer;

    /// <summary>Cracked bricks grabbed in this climb.</summary>
    public int TouchBroken;

    /// <summary>The lit window; it takes taps once the last hold is made.</summary>
    [Required] public Image window = null!;

    public Tween? m_Tweener;

    public bool IsArriveWindow;

    public Window_Bag bag = null!;

    public Window_Common common = null!;

    private Routine? _scroll;

    private Node Wall => Node;

    protected override void OnCreate()
    {
        bag = Window_Bag.GetWindow();
        common = Window_Common.GetWindow();
    }

    protected override void OnStart()
    {
        common.HidePrompt();
        bag.Node.SetActive(false);
    }

    public void IClickLeftBut0() => Grab(0, left: true, good: true);

    public void IClickRightBut2()
    {
        if (NumberLayer == 0)
        {
            SoundManager.Instance.PlayButtonEffect();
            UIRoot.Instance.ShowTop(RightFirst);
            return;
        }

        Grab(1, left: false, good: true);
    }

    public void IClickRightBut3() => Grab(2, left: false, good: true);

    public void IClickLeftBut3() => Grab(2, left: true, good: false);

    public void IClickLeftBut4() => Grab(3, left: true, good: true);

    public void IClickRightBut4() => Grab(3, left: false, good: false);

    public void IClickRightBut5() => Grab(4, left: false, good: true);

    public void IClickLeftBut5() => Grab(4, left: true, good: false);

    public void IClickLeftBut6() => Grab(5, left: true, good: true);

    public void IClickRightBut6() => Grab(5, left: false, good: false);

    /// <summary>The window: in.</summary>
    public void GoRoom()
    {
        SoundManager.Instance.PlayButtonEffect();
        CancelCalls();
        bag.Node.SetActive(true);
        common.ShowPrompt();
        IsArriveWindow = true;
        GameDataManager.SaveOperationData(Arrived);
        Window_Chat.ChargeStartChat(InRoom, save: true);
        Wall.Parent!.SetActive(false);
    }

    public void ICostGold()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.Pay(SkipPrice, GoRoom);
    }

    public void TouchShadow()
    {
        m_ShadowImage.Hide(RaycastTarget: false);
        m_GameOverText.Hide();
        common.Node.SetActive(true);
    }

    public void HideLeftHand() => SwapHands(Lefthand, LeftHold);

    public void HideRightHand() => SwapHands(Righthand, RightHold);

    public void HideLeftImage() => LeftHold.Hide();

    public void HideRightImage() => RightHold.Hide();

    /// <summary>The left hand reaches for brick <paramref name="brick"/> of its column, then grips it.</summary>
    public void ShowLeftHand(int brick) => ShowHand(Lefthand, LeftHold, LeftBrick[brick], HideLeftHand, HideLeftImage);

    /// <summary>The right hand reaches for brick <paramref name="brick"/> of its column, then grips it.</summary>
    public void ShowRightHand(int brick) => ShowHand(Righthand, RightHold, RightBrick[brick], HideRightHand, HideRightImage);

    // The four cracked bricks, crumbling once grabbed.
    public void HideBrick1() => Crumble(LeftBrick[1]);

    public void HideBrick3() => Crumble(LeftBrick[3]);

    public void HideBrikcRight2() => Crumble(RightBrick[2]);

    public void HideRightBrick4() => Crumble(RightBrick[4]);

    public void RecoverLayer() => NumberLayer += Blocked;

    public void WaitOne() => m_ShadowImage.RaycastTarget = true;

    public void ResetGame()
    {
        CancelCalls();
        _scroll?.Stop();
        foreach (var hand in new[] { Lefthand, Righthand, LeftHold, RightHold })
        {
            hand.Node.SetActive(false);
        }

        m_Tweener?.Kill();
        m_Tweener = Wall.TweenLocalMoveY(Rest, ResetSeconds);
        foreach (var brick in new[] { LeftBrick[1], LeftBrick[3], RightBrick[2], RightBrick[4] })
        {
            brick.Show(RaycastTarget: true);
        }

        NumberLayer = 0;
        TouchBroken = 0;
    }

    /// <summary>A hand onto the brick of its column that the climb reaches at <paramref name="step"/>.</summary>
    private void Grab(int step, bool left, bool good)
    {
        if (NumberLayer != step)
        {
            return;
        }

        SoundManager.Instance.PlayButtonEffect();
        var brick = BrickAt(step);
        if (left)
        {
            ShowLeftHand(brick);
        }
        else
        {
            ShowRightHand(brick);
        }

        if (good)
        {
            Rise();
        }
        else
        {
            Break(left ? LeftBrick[brick] : RightBrick[brick], left ? (brick == 1 ? HideBrick1 : HideBrick3)
                : brick == 2 ? HideBrikcRight2 : HideRightBrick4);
        }
    }

    /// <summary>The brick a hand takes at a step: the left column's first, then one a side per step up.</summary>
    private static int BrickAt(int step) => Math.Max(step - 1, 0);

    private void ShowHand(Image reach, Image hold, Image brick, Action swap, Action fade)
    {
        foreach (var hand in new[] { reach, hold })
        {
            hand.Node.SetParent(brick.Node, keepPlace: false);
            hand.Node.LocalPosition = Vector2.Zero;
        }

        reach.Node.SetActive(true);
        hold.Show();
        hold.Node.SetActive(false);
        CallAfter(HandSeconds, swap);
        CallAfter(2 * HandSeconds, fade);
    }

    private static void SwapHands(Image reach, Image hold)
    {
        reach.Node.SetActive(false);
        hold.Node.SetActive(true);
    }

    private void Rise()
    {
        _scroll?.Stop();
        _scroll = StartRoutine(BGMoveTo());
        NumberLayer++;
        if (NumberLayer == Top)
        {
            window.RaycastTarget = true;
        }
    }

    private IEnumerator BGMoveTo()
    {
        m_Tweener?.Kill();
        m_Tweener = null;
        yield return Wait.Seconds(ScrollWait);
        if (NumberLayer is >= 1 and <= Top)
        {
            m_Tweener = Wall.TweenLocalMoveY(Heights[NumberLayer - 1], ScrollSeconds);
        }
    }

    private void Break(Image brick, Action crumble)
    {
        CallAfter(CrumbleAfter, crumble);
        brick.RaycastTarget = false;
        NumberLayer -= Blocked;
        CallAfter(BlockSeconds, RecoverLayer);
        TouchBroken++;
        if (TouchBroken == BrokenToLose)
        {
            YouLost();
            CallAfter(ResetAfter, ResetGame);
        }
    }

    private static void Crumble(Image brick)
    {
        SoundManager.Instance.PlayEffect(SoundName.BrokenStone);
        brick.Hide(RaycastTarget: false);
    }

    private void YouLost()
    {
        common.Node.SetActive(false);
        m_ShadowImage.Show();
        m_GameOverText.SetText(Lost);
        m_GameOverText.Show();
        CallAfter(OverlayWait, WaitOne);
    }
}
