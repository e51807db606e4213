namespace Scrpts.Game01;

/// <summary>
/// The floor of the game hall: once all eight games are solved its yin-yang emblem turns, its halves part, and the
/// stairs to the lantern chamber show.
/// </summary>
public sealed class AllGameComplete : Component
{
    public const string Opened = "LockToM9";
    private const int Games = 8;
    private const string Parted = "47";
    private const float FadeSeconds = 1;
    private const float PartSeconds = 3;
    private const float TurnSeconds = 2;
    private const float Turns = 720;
    private const float HalfTurnSeconds = 1;
    private const float HalfTurn = 180;
    private const float ShakeSeconds = 0.8f;
    private static readonly Vector2 YinPlace = new(0, -200);
    private static readonly Vector2 YangPlace = new(0, 200);
    private static readonly Vector2 ShakeStrength = new(12, 8);

    /// <summary>The dark half of the emblem.</summary>
    [Required] public Node yin = null!;

    /// <summary>The light half.</summary>
    [Required] public Node yang = null!;

    /// <summary>What turns as the emblem starts to move.</summary>
    [Required] public Node rotate = null!;

    /// <summary>What shakes as the halves part.</summary>
    public Node? shake;

    /// <summary>The stairs up, which take taps once the way is open.</summary>
    [Required] public Image toM9 = null!;

    private bool _turning;

    private static Velmora.Kit.Locks.ILockGame Game => Velmora.Kit.Locks.LockGame.Current;

    /// <summary>The hall's check: with every game solved, the emblem begins to turn.</summary>
    public void allGameComplete()
    {
        var solved = Enumerable.Range(1, Games).All(game => Game.GetOpreationData($"LockGame{game}"));
        if (!solved || _turning || Game.GetOpreationData(Opened))
        {
            return;
        }

        _turning = true;
        rotate.TweenRotate(Turns, TurnSeconds, RotateMode.Added).OnComplete(CompleteRotate);
        Game.PlaySound("eighthTaiJiRotation");
    }

    public void CompleteRotate()
    {
        yin.TweenRotate(HalfTurn, HalfTurnSeconds, RotateMode.Added).OnComplete(CompleteMoveYin);
        yang.TweenRotate(HalfTurn, HalfTurnSeconds, RotateMode.Added).OnComplete(CompleteMoveYang);
        Game.SaveOperationData(Opened);
    }

    public void CompleteMoveYin()
    {
        toM9.TweenAlpha(1, FadeSeconds);
        yin.TweenLocalMove(YinPlace, PartSeconds);
        shake?.TweenShakePosition(ShakeStrength, ShakeSeconds);
    }

    public void CompleteMoveYang()
    {
        toM9.TweenAlpha(1, FadeSeconds);
        yang.TweenLocalMove(YangPlace, PartSeconds).OnComplete(() =>
        {
            Game.StartChat(Parted, save: true);
            toM9.RaycastTarget = true;
        });
    }

    protected override void OnCreate()
    {
        if (Game.GetOpreationData(Opened))
        {
            yin.SetActive(false);
            yang.SetActive(false);
            toM9.Visiable(RaycastTarget: true);
        }
    }

    protected override void OnEnable() => Game.PlaySound("footSteps");
}
