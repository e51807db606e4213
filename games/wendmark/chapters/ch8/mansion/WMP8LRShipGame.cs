namespace Wendmark;

/// <summary>An angel or a demon of the board game.</summary>
public enum WMP8LRLRManType
{
    ManTypeAngell,
    ManTypeDemon,
}

/// <summary>A figure of the river-crossing game, as its template sets it.</summary>
public sealed class WMP8LRManInfo : Component
{
    public WMP8LRLRManType m_type;

    /// <summary>Its place in its row, on either bank.</summary>
    public int m_index;

    /// <summary>The toppled piece of a beaten angel.</summary>
    public Image? m_dieImage;

    /// <summary>Shows the beaten angel.</summary>
    public void SetDie()
    {
        if (m_type != WMP8LRLRManType.ManTypeAngell)
        {
            return;
        }

        GetComponent<Image>().InVisiable();
        m_dieImage?.Node.SetActive(true);
        m_dieImage.Visiable();
        SoundManager.Instance.PlayEffect(SoundName.kill);
    }

    /// <summary>Stands the angel up again.</summary>
    public void InitImage()
    {
        if (m_type != WMP8LRLRManType.ManTypeAngell)
        {
            return;
        }

        GetComponent<Image>().Visiable();
        m_dieImage?.Node.SetActive(false);
    }
}

/// <summary>
/// The board game on the living room's coffee table: three angels and three demons to carry over a painted river in a
/// boat of two. Angels left outnumbered when the boat lands are beaten and the game starts over; all six over wins.
/// </summary>
public sealed class WMP8LRShipGame : LockBase
{
    private const string BoatFull = "975";
    private const string BoatEmpty = "976";
    private const string Beaten = "S10725";
    private const float JumpSeconds = 1;
    private const float SailSeconds = 2;
    private static readonly Vector2 ButtonBelowBoat = new(0, -100);

    /// <summary>The three angels, then the three demons, in the order of the triggers.</summary>
    public WMP8LRManInfo[] m_man = [];

    [Required] public Node m_shipImage = null!;

    /// <summary>Seat 0 and seat 1, children of the boat.</summary>
    public Node[] m_shipPlace = [];

    public Node[] m_rightAngellPlace = [];

    public Node[] m_rightDemonPlace = [];

    public Node[] m_leftAngellPlace = [];

    public Node[] m_leftDemonPlace = [];

    /// <summary>The boat's local x at each bank, in the order of <see cref="WMP8LRLRShipLocation"/>.</summary>
    public float[] m_shopMoveX = [];

    public float m_jumpHeight = 100;

    /// <summary>The sail button.</summary>
    [Required] public Node m_beginShopImage = null!;

    public Sequence? m_startSequence { get; private set; }

    public bool m_isAnimation { get; private set; }

    public RiverCrossing Game { get; } = new();

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_startSequence?.Kill();
        var button = m_beginShopImage;
        var beckon = Tweens.Sequence().SetTarget(this);
        for (var round = 0; round < 3; round++)
        {
            beckon.Append(button.TweenScale(1.1f, 0.3f));
            foreach (var turn in new[] { 20f, -20f, 20f, -20f, 0f })
            {
                beckon.Append(button.TweenRotate(new Vector3(0, 0, turn), 0.1f, RotateMode.Added));
            }

            beckon.Append(button.TweenScale(0.85f, 0.2f)).AppendInterval(0.5f);
        }

        m_startSequence = beckon.AppendInterval(3).SetLoops(-1);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_isAnimation || m_LockOpend || index >= m_man.Length || !Game.CanMove(index))
        {
            return;
        }

        if (Game.At(index) == WMP8LRLRManLocation.WMP8LRLRManLocationShip)
        {
            ShipJumpOut(index);
        }
        else
        {
            JumpShip(index);
        }
    }

    /// <summary>The sail button.</summary>
    public void OnClickSail()
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        if (!m_isAnimation && !m_LockOpend)
        {
            SailAction();
        }
    }

    public override void LockReset()
    {
        if (m_isAnimation)
        {
            return;
        }

        Game.Reset();
        m_beginShopImage.SetActive(true);
        foreach (var (i, man) in m_man.Index())
        {
            var place = RightPlaces(man)[man.m_index];
            man.Node.SetParent(place);
            man.Node.LocalPosition = Vector2.Zero;
            man.InitImage();
        }

        m_shipImage.LocalPosition = m_shipImage.LocalPosition with { X = m_shopMoveX[(int)WMP8LRLRShipLocation.WMP8LRLRShipLocationRight] };
        m_beginShopImage.LocalPosition = m_shipImage.LocalPosition + ButtonBelowBoat;
    }

    private Node[] RightPlaces(WMP8LRManInfo man) => man.m_type == WMP8LRLRManType.ManTypeAngell ? m_rightAngellPlace : m_rightDemonPlace;

    private Node[] BankPlaces(WMP8LRManInfo man) => (man.m_type, Game.BoatAt) switch
    {
        (WMP8LRLRManType.ManTypeAngell, WMP8LRLRManLocation.WMP8LRLRManLocationLeft) => m_leftAngellPlace,
        (WMP8LRLRManType.ManTypeAngell, _) => m_rightAngellPlace,
        (_, WMP8LRLRManLocation.WMP8LRLRManLocationLeft) => m_leftDemonPlace,
        _ => m_rightDemonPlace,
    };

    private void JumpShip(int index)
    {
        var seat = Game.Board(index);
        if (seat == RiverCrossing.NoSeat)
        {
            SoundManager.Instance.PlayEffect(SoundName.button);
            Running.ShowTop(BoatFull);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.button2);
        Jump(m_man[index].Node, m_shipPlace[seat], null);
    }

    private void ShipJumpOut(int index)
    {
        SoundManager.Instance.PlayEffect(SoundName.button2);
        var man = m_man[index];
        Game.Leave(index);
        Jump(man.Node, BankPlaces(man)[man.m_index], () => OpenIf(Game.CustomsClearance));
    }

    private void SailAction()
    {
        if (!Game.Sail())
        {
            Running.ShowTop(BoatEmpty);
            return;
        }

        m_isAnimation = true;
        m_beginShopImage.SetActive(false);
        var x = m_shopMoveX[(int)Game.ShipLocation];
        m_beginShopImage.TweenLocalMoveX(x, SailSeconds);
        m_shipImage.TweenLocalMoveX(x, SailSeconds).OnComplete(Landed);
    }

    private void SetAngellDie()
    {
        foreach (var angel in Game.Dying())
        {
            m_man[angel].SetDie();
        }
    }

    private void Jump(Node figure, Node to, Action? landed)
    {
        m_isAnimation = true;
        figure.SetParent(to);
        figure.TweenJump(Vector2.Zero, m_jumpHeight, 1, JumpSeconds).OnComplete(() =>
        {
            m_isAnimation = false;
            landed?.Invoke();
        });
    }

    private void Landed()
    {
        m_isAnimation = false;
        if (!Game.IsGameOver)
        {
            m_beginShopImage.SetActive(true);
            return;
        }

        SetAngellDie();
        m_isAnimation = true;
        Running.StartChat(Beaten, save: false, () =>
        {
            m_isAnimation = false;
            LockReset();
        });
    }
}
