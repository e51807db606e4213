namespace Wendmark;

/// <summary>
/// A side-scrolling level in a panel: two hold buttons walk the player through a background wider than the screen, which
/// scrolls once he is past the middle; his trigger contacts come here, and numbered checkpoints record where he stands.
/// </summary>
public class WMSmallGamePanelBase : MissionPanelBase, IContactStay
{
    public const int None = 0;
    public const int Left = 1;
    public const int Right = 2;

    private const float CheckpointDelay = 0.1f;
    private const string LeftButtonName = "leftMoveButton";
    private const string RightButtonName = "rightMoveButton";

    /// <summary>Set in the template; the panel does not read it.</summary>
    public bool isAutoAnim;

    /// <summary>The scrolling background: its scaled width is the level's width.</summary>
    [Required] public Image m_bgImage = null!;

    /// <summary>A second layer, whose height sets the vertical scroll of a climb.</summary>
    public Image? m_bg1Image;

    /// <summary>Set in the template; not read.</summary>
    public Image? m_bg2Image;

    /// <summary>The player: his node carries <see cref="WMPlayerMove"/>, a body, a box collider and an animator.</summary>
    [Required] public Image m_playerImage = null!;

    /// <summary>One walking step, in the background's units.</summary>
    public float smoothSpeed = 6;

    public float m_leftBgX { get; private set; }

    public float m_rightBgX { get; private set; }

    public float m_leftPBgX { get; private set; }

    public float m_rightPBgX { get; private set; }

    /// <summary>Walking direction: <see cref="None"/>, <see cref="Left"/> or <see cref="Right"/>.</summary>
    public int m_playerState { get; set; }

    /// <summary>Not read.</summary>
    public float m_autoMoveTime;

    /// <summary>Not read.</summary>
    public bool m_autoMove;

    public RepeatButton? m_leftMoveButton { get; private set; }

    public RepeatButton? m_rightMoveButton { get; private set; }

    /// <summary>Cleared on every release; nothing reads it.</summary>
    public bool m_isNoMove { get; private set; }

    /// <summary>While set, walking steps move nothing.</summary>
    public bool m_bgIsNoMove { get; set; }

    public WMPlayerMove Player => m_playerImage.Node.GetComponent<WMPlayerMove>()!;

    public override void Init()
    {
        base.Init();
        var width = m_bgImage.Node.Size.X * m_bgImage.Node.LocalScale.X;
        var height = m_bgImage.Node.Size.Y;
        var screen = UIRoot.Instance.m_FullScreenSize;
        var player = m_playerImage.Node.Size.X;
        m_bgImage.Node.AnchoredPosition = new Vector2((width - screen.X) / 2, (height - screen.Y) / 2);
        m_leftPBgX = (player / 2) - (width / 2);
        m_rightPBgX = (width / 2) - (player / 2);
        m_rightBgX = (screen.X - width) / 2;
        m_leftBgX = (width - screen.X) / 2;
        m_leftMoveButton = BindButton(LeftButtonName, Left);
        m_rightMoveButton = BindButton(RightButtonName, Right);
    }

    /// <summary>One walking step in the direction of <see cref="m_playerState"/>.</summary>
    public void PlayerMove()
    {
        var sign = m_playerState switch
        {
            Right => 1,
            Left => -1,
            _ => 0,
        };
        if (sign != 0)
        {
            Step(sign);
        }
    }

    public virtual void OnClickDirection(int direction)
    {
        m_playerState = direction;
        var facing = direction == Right ? -1 : 1;
        m_playerImage.Node.LocalScale = new Vector2(facing, 1);
        Player.PlayerMove();
    }

    public virtual void OnClickOnPress(int direction)
    {
        m_playerState = direction;
        PlayerMove();
    }

    public virtual void OnClickOnRelease(int direction)
    {
        Player.PlayerStop();
        m_isNoMove = false;
    }

    public virtual void OnClickPlayer(WMPlayerMove player)
    {
    }

    public virtual void OnPlayerTriggerEnter(Collider trigger)
    {
    }

    public virtual void OnPlayerTriggerExit(Collider trigger)
    {
    }

    public virtual void OnPlayerTriggerStay(Collider trigger) => Log.i("OnTriggerStay2D");

    /// <summary>Only overlaps of the panel's own node arrive here; the player's are not passed on.</summary>
    public void OnContactStay(Collider other) => OnPlayerTriggerStay(other);

    /// <summary>Records checkpoint <paramref name="number"/> once: where the player and background stand, and his gravity.</summary>
    public virtual void SaveDot(int number) =>
        Running.Delays.DelayStart(CheckpointDelay, () => RecordCheckpoint(number));

    private void RecordCheckpoint(int number)
    {
        var key = "SaveDot" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (GameDataManager.GetOpreationData(key))
        {
            return;
        }

        GameDataManager.SaveOperationData(key);
        var player = m_playerImage.Node.AnchoredPosition;
        var background = m_bgImage.Node.AnchoredPosition;
        SaveFloat("PlayerX", player.X);
        SaveFloat("PlayerY", player.Y);
        SaveFloat("BgX", background.X);
        SaveFloat("BgY", background.Y);
        SaveFloat("GravityScale", Player.Body.GravityScale);
        GameDataManager.Save4P2Dot();
    }

    private void SaveFloat(string name, float value) =>
        GameDataManager.SaveMissionData(m_OpreationName + name, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    // Past the screen's middle the background scrolls under him, so that he stays in the middle, until its edge shows.
    private void Step(int sign)
    {
        var player = m_playerImage.Node.AnchoredPosition;
        var background = m_bgImage.Node.AnchoredPosition;
        var next = player.X + (sign * smoothSpeed);
        if (next > m_rightPBgX || next < m_leftPBgX)
        {
            m_playerState = None;
            return;
        }

        if (m_bgIsNoMove)
        {
            return;
        }

        var pastMiddle = sign > 0 ? next > -background.X : -background.X > next;
        var canScroll = sign > 0 ? background.X > m_rightBgX : background.X < m_leftBgX;
        if (pastMiddle && canScroll)
        {
            m_bgImage.Node.AnchoredPosition = background with { X = background.X - (sign * smoothSpeed) };
        }

        m_playerImage.Node.AnchoredPosition = player with { X = next };
    }

    private RepeatButton? BindButton(string name, int direction)
    {
        var button = Node.Root.Subtree().Find(node => node.Name == name)?.GetComponent<RepeatButton>();
        if (button != null)
        {
            button.onClickDown.AddListener(() => OnClickDirection(direction));
            button.onPress.AddListener(() => OnClickOnPress(direction));
            button.onRelease.AddListener(() => OnClickOnRelease(direction));
        }

        return button;
    }
}
