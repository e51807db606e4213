namespace Scrpts.Game01;

/// <summary>
/// The sluice: a float steered from cell to cell by four buttons; the water gears that it knocks open or shut four of
/// the passages, and the last leads out.
/// </summary>
public class GearGame : LockBase
{
    private const float MoveSeconds = 0.3f;
    private const int Start = 0;
    private const int Outlet = 1;

    /// <summary>The float.</summary>
    [Required] public Node mGameobject = null!;

    /// <summary>The cells, by index.</summary>
    public Coordinate[] MoveCoordinate = [];

    /// <summary>The float's cell.</summary>
    public int x;

    /// <summary>The gears of the passages right from cell 1 and left from cell 12.</summary>
    public GearCollision[] gearIsRotate = [];

    /// <summary>The gears of the passages up from 15 and down from 14, and down from 1 out of the sluice.</summary>
    public GearCollision1[] gear1IsRotate = [];

    public void Right() => Go(cell => (cell.RightRectTransform, cell.Right), x != 1 || IsOpen(gearIsRotate, 0));

    public void Left() => Go(cell => (cell.LeftRectTransform, cell.Left), x != 12 || IsOpen(gearIsRotate, 1));

    public void Up() => Go(cell => (cell.UpRectTransform, cell.Up), x != 15 || IsOpen(gear1IsRotate, 0));

    public void Down()
    {
        var leaving = x == Outlet;
        var open = x switch
        {
            14 => IsOpen(gear1IsRotate, 0),
            Outlet => IsOpen(gear1IsRotate, 1),
            _ => true,
        };
        if (Go(cell => (cell.DownRectTransform, cell.Down), open) && leaving)
        {
            OpenAfter(MoveSeconds);
        }
    }

    public override void LockReset()
    {
        Tweens.Kill(mGameobject);
        PlaceOn(MoveCoordinate.ElementAtOrDefault(Outlet)?.LeftRectTransform);
        x = Start;
    }

    public override void LockOpen()
    {
        base.LockOpen();
        ShowOut();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsSolved)
        {
            ShowOut();
        }
    }

    private static bool IsOpen(GateGear[] gears, int index) => gears.ElementAtOrDefault(index)?.isColl == true;

    // The float stands on the outlet's own rectangle, wherever that lies.
    private void ShowOut() => PlaceOn(MoveCoordinate.ElementAtOrDefault(Outlet)?.DownRectTransform);

    private void PlaceOn(Node? place)
    {
        if (place != null)
        {
            mGameobject.WorldPosition = place.WorldPosition;
        }
    }

    private bool Go(Func<Coordinate, (Node? Place, int Cell)> way, bool open)
    {
        if (m_LockOpend)
        {
            return false;
        }

        if (!open || MoveCoordinate.ElementAtOrDefault(x) is not { } cell || way(cell) is not ({ } place, var next))
        {
            // A wall or a shut gear: the float knocks against it.
            if (!Tweens.IsTweening(mGameobject))
            {
                mGameobject.Refuse();
            }

            return false;
        }

        PlayTouchSound();
        mGameobject.TweenWorldMove(place.WorldPosition, MoveSeconds);
        if (next >= 0)
        {
            x = next;
        }

        return true;
    }
}
