namespace GRV;

/// <summary>A needle that wanders up and down, to be thrust through each of the nodes "Pinhole1" to "Pinhole5".</summary>
public sealed class M5StitchLock : LockBase
{
    private const int Stitches = 5;
    private const float RestX = 214;
    private const float ThrustX = 90;
    private const float Reach = 183;
    private const float ThrustSeconds = 0.5f;
    private const float PrickSeconds = 0.25f;

    /// <summary>The needle.</summary>
    [Required] public Node m_StitchRectTran = null!;

    /// <summary>Its point.</summary>
    [Required] public M5StitchItem m_StitchItem = null!;

    /// <summary>The stitch of each hole, and the spots of which one shows at a miss.</summary>
    public Image[] m_Lines = [], m_Bloods = [];

    /// <summary>Closed when the seam is done.</summary>
    [Required] public PopBase mPanel = null!;

    /// <summary>The needle's wandering, in units a second.</summary>
    public float ShootSpeed = 120;

    private readonly HashSet<int> _sewn = [];
    private bool isH_Up, startGame;
    private int MendCount;
    private Tween? m_tweener;

    public override void Init()
    {
        base.Init();
        startGame = !m_LockOpend && IsDo("使用羊皮纸");
    }

    public override void LockOpen()
    {
        base.LockOpen();
        startGame = false;
        mPanel.Btn_Close();
    }

    public override void LockReset()
    {
        _sewn.Clear();
        MendCount = 0;
        InVisiable(m_Lines);
        Array.ForEach(m_Bloods, spot => spot.Node.LocalScale = Vector2.Zero);
    }

    public void CallStartGame() => startGame = true;

    public void Btn_Mend()
    {
        if (!startGame)
        {
            return;
        }

        startGame = false;
        m_StitchItem.OnCollisionCall = Pierce;
        m_tweener = Slide(ThrustX).OnComplete(Withdraw);
        MendCount++;
    }

    protected override void OnUpdate()
    {
        if (!startGame || m_LockOpend)
        {
            return;
        }

        var y = m_StitchRectTran.AnchoredPosition.Y;
        isH_Up = y < -Reach || (isH_Up && y <= Reach);
        m_StitchRectTran.AnchoredPosition = new Vector2(RestX, y + ((isH_Up ? ShootSpeed : -ShootSpeed) * Time.Delta));
    }

    private Tween Slide(float x) => m_StitchRectTran.TweenAnchoredMoveX(x, ThrustSeconds).SetEase(Ease.Linear);

    private void Pierce(string touched)
    {
        m_tweener?.Kill();
        Withdraw();
        if (MendCount > Stitches)
        {
            Log.i("游戏失败!");
            LockReset();
        }
        else if (touched.Contains("Pinhole"))
        {
            Sew(touched[^1] - '1');
        }
        else
        {
            LockReset();
            m_Bloods[Dice.Range(0, m_Bloods.Length)].Node.TweenScale(1, PrickSeconds).SetLoops(2, LoopType.Yoyo);
        }
    }

    private void Sew(int hole)
    {
        m_Lines[hole].Show();
        if (_sewn.Add(hole) && _sewn.Count == Stitches)
        {
            Log.i("游戏成功!");
            LockOpen();
        }
    }

    // Also ends a thrust that touched nothing, as when the close-up was shut meanwhile.
    private void Withdraw()
    {
        m_StitchItem.OnCollisionCall = null;
        Slide(RestX).OnComplete(() => startGame = !m_LockOpend);
    }
}
