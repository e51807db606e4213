/*
 * Turns taps on the three cups into moves of a MeasuringCups, which holds the contents and the
 * lifted cup, and redraws all the cups from it after each tap. OnCreate records the cups' resting
 * heights before the first drawing, which needs them. A tap that leaves 5 units in a cup, or a
 * skip through LockOpen, ends in Solve, which hands over the water and then lets the base lock
 * open. Big, Medium and Small index cups, waters, heights and contents alike, so their orders must
 * agree.
 */
namespace Game02;

/// <summary>
/// The cabinet's pouring board: three measuring cups of 10, 7 and 3 units (<see cref="MeasuringCups"/>). A tap lifts a cup
/// or pours the lifted one into the tapped one; 5 units in any cup gives the measured water.
/// </summary>
public sealed class GetWater : LockBase
{
    public const string Water = "M1050mlwater";

    private const string HaveWater = "277";
    private const float LiftHeight = 40;
    private const int Big = 0;
    private const int Medium = 1;
    private const int Small = 2;

    /// <summary>Each cup's water, width and height by its content in units.</summary>
    private static readonly float[][] Heights =
    [
        [0, 41.1f, 50.7f, 64.4f, 73.5f, 82.76f, 93.6f, 107.8f, 118.58f, 127.3f, 140.1f],
        [0, 31.1f, 51.27f, 65.41f, 78.8f, 95.4f, 109.88f, 121.9f],
        [0, 37.1f, 55.3f, 72.9f],
    ];

    private static readonly float[] Widths = [113, 102.69f, 68.63f];
    /// <summary>
    /// The big cup's water is drawn at this width instead of 113 while it holds 0 or 1 unit.
    /// </summary>
    private const float BigLowWidth = 102.69f;

    [Required] public Node BigCup = null!, MediumCup = null!, SmallCup = null!;

    /// <summary>The room's cabinet, which this board leaves alone.</summary>
    public Image? GetWaterBut;

    [Required] public Image m_BigCupWater = null!, m_MediumWater = null!, m_SmallWater = null!;

    public Window_Bag bag = null!;

    private readonly MeasuringCups _cups = new();
    /// <summary>
    /// Each cup's resting Y. The lift is added to it, not to the current position, so repeated
    /// redraws don't add up.
    /// </summary>
    private float[] _downs = [];

    public int BigCupWater => _cups.Contents[Big];

    public int MediumWater => _cups.Contents[Medium];

    public int SmallWater => _cups.Contents[Small];

    public bool IsTakeOnBig => _cups.Lifted == Big;

    public bool IsTakeOnMedium => _cups.Lifted == Medium;

    public bool IsTakeOnSmall => _cups.Lifted == Small;

    private Node[] Cups => [BigCup, MediumCup, SmallCup];

    private Image[] Waters => [m_BigCupWater, m_MediumWater, m_SmallWater];

    protected override void OnCreate()
    {
        bag = Window_Bag.GetWindow();
        _downs = [.. Cups.Select(cup => cup.AnchoredPosition.Y)];
        ShowWater();
    }

    public override void Btn_Open()
    {
        if (Mission10.HasWater)
        {
            Window_Chat.ChargeStartChat(HaveWater, save: false);
            return;
        }

        base.Btn_Open();
    }

    public void IColickBig() => Tap(Big);

    public void IColickMedium() => Tap(Medium);

    public void IColickSmall() => Tap(Small);

    /// <summary>Solved by a skip: the big cup shows its five units.</summary>
    public override void LockOpen()
    {
        // Changes only the drawing; the contents in _cups stay as the taps left them.
        SetWater(Big, MeasuringCups.Goal);
        Solve();
    }

    public override void LockReset() => ResetWater();

    /// <summary>
    /// From 10, 0, 0, tapping big then medium pours min(10, 7) = 7 and leaves 3, 7, 0; medium then
    /// small pours 3 and leaves 3, 4, 3.
    /// </summary>
    private void Tap(int cup)
    {
        // Read before _cups.Tap, which moves the units and clears the lifted cup. Lifting, putting
        // down and tipping an empty cup stay silent.
        var pouring = _cups.Lifted;
        if (pouring != MeasuringCups.NoCup && pouring != cup && _cups.Contents[pouring] > 0)
        {
            SoundManager.Instance.PlayEffect(SoundName.PourWater1);
        }

        _cups.Tap(cup);
        ShowWater();
        if (_cups.IsSolved)
        {
            Solve();
        }
    }

    private void Solve()
    {
        GetRightWater();
        base.LockOpen();
    }

    private void GetRightWater()
    {
        // Either saved name of the water stops a second item from being given; Solve still opens
        // the lock after this return.
        if (Mission10.HasWater)
        {
            return;
        }

        bag.GetItem(GameDataManager.GetItemInfo(Water), floating: true, save: true);
        // With the water given, the cups take no more taps until LockReset turns them on again.
        Array.ForEach(Cups, cup => SetTaps(cup, false));
        GameDataManager.SaveOperationData(Mission10.WaterSolved);
        MissionManager.Instance.ClosePop();
    }

    private void ResetWater()
    {
        _cups.Reset();
        ShowWater();
        Array.ForEach(Cups, cup => SetTaps(cup, true));
    }

    private void ShowWater()
    {
        foreach (var (cup, node) in Cups.Index())
        {
            SetWater(cup, _cups.Contents[cup]);
            var lift = _cups.Lifted == cup ? LiftHeight : 0;
            node.AnchoredPosition = node.AnchoredPosition with { Y = _downs[cup] + lift };
        }
    }

    private void SetWater(int cup, int units)
    {
        var width = cup == Big && units <= 1 ? BigLowWidth : Widths[cup];
        Waters[cup].Node.SizeDelta = new Vector2(width, Heights[cup][units]);
    }

    private static void SetTaps(Node cup, bool on)
    {
        if (cup.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = on;
        }
    }
}
