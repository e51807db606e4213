/*
 * Checks the billiard room at two depths. The sliding cabinet and the photo card are tried on
 * nodes built by hand inside a running washroom level, with their pointer handlers called
 * directly, so that distances and repeated taps can be set exactly. The cue stroke and the
 * straightened card are then played in the real room and looked at again after a restart. Slider
 * and Card build the parts, and DragTo and At turn a place into pointer events.
 */
using Game02;
using Velmora.Tools;

namespace Velmora.Tests.SildrunGame;

/// <summary>The billiard room: the sliding cabinet, the photo card's drop and the cue stroke, played by pointer.</summary>
public sealed class SildrunBilliardsTests
{
    private const int BilliardRoom = 15;
    /// <summary>
    /// Serves both as the tolerance given to the card and as the base of the theory's cases, so the
    /// cases stay on the limit if it is changed.
    /// </summary>
    private const float Excursion = 14;

    /// <summary>
    /// Holds no position, so it fits only handlers for which the place of the pointer does not
    /// matter; drags take theirs from At.
    /// </summary>
    private static readonly PointerEvent Tap = new();

    [Fact]
    public void ARewindingMoveOpensAndClosesAtEveryTapAndAOneWayMoveOnlyOnce()
    {
        using var play = SildrunPlay.InWashroom();
        var (rewinding, door) = Slider("Rewinding", canRewind: true);
        var values = new List<(int, float)>();
        // Three taps take the value 0 to 1, 0 and 1 again. Each wait of 0.5 seconds outlasts the
        // move's 0.3, so the door is read at rest.
        for (var tap = 0; tap < 3; tap++)
        {
            rewinding.OnPointerClick(Tap);
            play.Do("[{ wait: 0.5 }]");
            values.Add((rewinding.m_Value, door.AnchoredPosition.X));
        }

        Assert.Equal([(1, -60f), (0, 0f), (1, -60f)], values);

        var (oneWay, other) = Slider("OneWay", canRewind: false);
        oneWay.OnPointerClick(Tap);
        play.Do("[{ wait: 0.5 }]");
        // The first move is over by now, so this tap is refused because the move is one-way, not
        // because the door is still sliding.
        oneWay.OnPointerClick(Tap);
        play.Do("[{ wait: 0.5 }]");
        Assert.Equal((1, -60f), (oneWay.m_Value, other.AnchoredPosition.X));
    }

    [Fact]
    public void AMoveEnteredDoneStandsMovedAtOnce()
    {
        using var play = SildrunPlay.InWashroom();
        // Has to be saved under the slider's own name before Slider runs, because Init is what
        // puts the door at its moved place. No wait follows, so a door that slid there over time
        // would fail.
        GameDataManager.SaveOperationData("Moved");
        var (moved, door) = Slider("Moved", canRewind: true);
        Assert.Equal(-60, door.AnchoredPosition.X);

        moved.OnPointerClick(Tap);
        play.Do("[{ wait: 0.5 }]");
        Assert.Equal((0, 0f), (moved.m_Value, door.AnchoredPosition.X));
    }

    /// <summary>
    /// The target lies at the origin. Across, 14 itself still fits and 14.5 does not; up and down,
    /// 14 already fails and 13.5 fits.
    /// </summary>
    [Theory]
    [InlineData(Excursion, 0, true)]
    [InlineData(-Excursion, 0, true)]
    [InlineData(0, Excursion, false)]
    [InlineData(0, Excursion - 0.5f, true)]
    [InlineData(Excursion + 0.5f, 0, false)]
    public void ACardCountsWithinItsExcursionAcrossButStrictlyWithinItUpAndDown(float x, float y, bool fits)
    {
        using var play = SildrunPlay.InWashroom();
        var card = Card();
        DragTo(card, new Vector2(x, y));

        // A fit both saves the operation and ends the card's freedom to move; a miss does neither,
        // so the two values are always opposite.
        Assert.Equal((fits, !fits), (GameDataManager.GetOpreationData("Card"), card.isMove));
    }

    [Fact]
    public void ACardStopsAtTheEdgeOfItsAreaAndStaysOnceItFits()
    {
        using var play = SildrunPlay.InWashroom();
        var card = Card();
        card.OnBeginDrag(Tap);
        card.OnDrag(At(card, new Vector2(90, 20)));
        // A place outside the area is refused whole: the card stays at (90, 20), the last accepted
        // place, and is not pulled along to the border.
        card.OnDrag(At(card, new Vector2(300, 20)));
        Assert.Equal(new Vector2(90, 20), card.Node.AnchoredPosition);
        card.OnEndDrag(Tap);

        DragTo(card, Vector2.Zero);
        DragTo(card, new Vector2(50, 50));
        Assert.Equal((false, Vector2.Zero), (card.isMove, card.Node.AnchoredPosition));
    }

    [Fact]
    public void TheStrokeSinksTheBlackOnlyAfterItsThreeSecondsAndTheTableStaysSoAfterARestart()
    {
        using var play = SildrunPlay.Reached(BilliardRoom, "[{ arrive: G2_Mission16 }]").PlayChapter("billiards", until: "cue");
        play.Do("[{ tap: room-table }, { tap: M16Table/white }]");
        Assert.False(play.Holds("saved M16TouchBall"));

        // The stroke is saved as soon as it is made, but the key waits for the balls. At 2.5
        // seconds it is out of reach; 1.5 more make 4, past the three the stroke takes.
        play.Do("[{ use: M16Cue, on: M16Table/white, quick: true }, { wait: 2.5 }]");
        Assert.True(play.Holds("saved M16TouchBall"));
        Assert.False(play.Holds("reach M16Table/key"));

        play.Do("[{ wait: 1.5 }]");
        Assert.True(play.Holds("reach M16Table/key"));

        // No wait follows the tap, so the table must be set from the save and not by playing the
        // stroke again.
        play.Restart().Start().Do("[{ arrive: G2_Mission16 }, { tap: room-table }]");
        Assert.True(play.Holds("reach M16Table/key"));
        Assert.False(play.Holds("M16Table/black"));
    }

    [Fact]
    public void TheCardSlidStraightStaysStraightAndTheRoomsFrameShowsItAfterARestart()
    {
        using var play = SildrunPlay.Reached(BilliardRoom, "[{ arrive: G2_Mission16 }]").PlayChapter("billiards", until: "card-straight");
        Assert.True(play.Holds("frame-photo"));

        play.Restart().Start().Do("[{ arrive: G2_Mission16 }]");
        Assert.True(play.Holds("frame-photo"), "the room's frame shows the photo");

        play.Do("[{ tap: room-frame }]");
        var card = NodePath.Find("M16Frame/card").Single();
        // Compares with the exact target and not with the tolerance: a card restored a few units
        // off would fail.
        Assert.Equal(card.GetComponent<M16CardMove>()!.m_targetPoint, card.AnchoredPosition);
        Assert.False(card.GetComponent<M16CardMove>()!.isMove);
    }

    private static (MoveItem Move, Node Door) Slider(string name, bool canRewind)
    {
        var door = new Node(name + "Door");
        door.SetParent(Level.Node, keepPlace: false);
        var move = door.AddComponent<MoveItem>();
        move.m_OperationName = name;
        move.m_CanRewind = canRewind;
        move.m_MoveInfos = [new MoveInfo { m_Trans = door, m_TargetPos = new Vector2(-60, 0), m_Time = 0.3f }];
        // Called last, since it needs the name and the moves already set in order to place a door
        // whose operation is saved.
        move.Init();
        return (move, door);
    }

    private static M16CardMove Card()
    {
        var card = new Node("Card");
        card.SetParent(Level.Node, keepPlace: false);
        var move = card.AddComponent<M16CardMove>();
        (move.m_OperationName, move.width, move.height, move.m_excursion) = ("Card", 200, 100, Excursion);
        // Far outside the tolerance of 14, so the card can fit only by being dragged.
        card.AnchoredPosition = new Vector2(-80, 30);
        return move;
    }

    private static void DragTo(M16CardMove card, Vector2 place)
    {
        card.OnBeginDrag(Tap);
        card.OnDrag(At(card, place));
        card.OnEndDrag(Tap);
    }

    /// <summary>
    /// Places are given in the parent's space, as AnchoredPosition is, while the event takes a
    /// world position. The card needs a parent before this is called.
    /// </summary>
    private static PointerEvent At(M16CardMove card, Vector2 place) => new() { Position = card.Node.Parent!.ToWorld(place) };

    /// <summary>
    /// There is a level only once a play has been started, so Slider and Card must come after that.
    /// </summary>
    private static MissionBase Level => MissionManager.Instance.m_MissionNow!;
}
