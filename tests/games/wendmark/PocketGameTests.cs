/*
 * Drives the pocket plane game frame by frame and checks its timing, its collisions and how it
 * starts again. The constructor plays up to the handheld and opens it, so a test begins with the
 * plane in place and the airship about three seconds away. Tests either steer by pointer and let
 * game time pass, or call a component's handler directly with a tagged collider. What the game has
 * made is read from the children of the background node, through Made.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The guard's pocket game, opened from the bag in the real game and played by pointer.</summary>
public sealed class PocketGameTests : IDisposable
{
    private const string Open = "[{ tap: Window_Bag/@WM_Inlet_Handheld, quick: true }, { wait: reach WMFightPlayer }]";

    // Still chosen in the bag after the game: the first tap lets go of it.
    private const string LetGoOfTheHandheld = "[{ tap: Window_Bag/@WM_Inlet_Handheld }]";

    // Out of every line of the airship's volleys and above it: level with the plane's start, between the two upper streams.
    private const string ToTheSafeLane = "[{ drag: WMFightPlayer, to: [168, 135], seconds: 0.1, quick: true }]";
    // Straight at the airship, in the quiet after its first ten volleys, when no shot is left on the way.
    private const string IntoTheAirship = "[{ drag: WMFightPlayer, to: [836, 320], seconds: 0.4, quick: true }]";
    /// <summary>
    /// Counted from the airship's coming. Ten volleys 0.1 seconds apart take about 0.9 seconds and
    /// the next follows five seconds later, so 4.2 falls in the pause, with over three seconds for
    /// the last shots to leave.
    /// </summary>
    private const float QuietAfterTheVolleys = 4.2f;
    private const float Frame = 1 / 60f;
    private const int ShotsAVolley = 6;
    private const float BossAfter = 3;

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public PocketGameTests() => _play.Play("handheld").Do(Open);

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Looked up anew at each use, so it follows the current mission. A test that leaves the game
    /// must keep the scene in a local beforehand.
    /// </summary>
    private static WMFightPlane Scene => (WMFightPlane)MissionManager.Instance.m_MissionNow!;

    private static Node Field => Scene.m_bgImage.Node;

    private static Vector2 Half => UIRoot.Instance.m_FullScreenSize / 2;

    [Fact]
    public void TheAirshipComesAfterThreeSecondsAndFiresTenVolleysThenKeepsQuietFiveSeconds()
    {
        _play.Do(ToTheSafeLane);
        // The clock starts after the drag, so the first volley may come slightly before three
        // seconds on it; the range below allows half a second.
        var opened = Time.Now;
        var volleys = new List<(float At, int Shots)>();
        var seen = new HashSet<WMEnemyProjectile>();
        var bossHitPoints = new List<int>();

        // The eleventh volley is due at about 3 + 0.9 + 5 = 8.9 seconds, so 10.5 seconds are
        // enough to measure the long pause.
        Watch(BossAfter + 7.5f, () =>
        {
            // Stays empty until the airship exists, then keeps its hit points as first seen.
            if (bossHitPoints.Count == 0)
            {
                bossHitPoints.AddRange(Made<WMEnemy>().Select(boss => boss.hp));
            }

            // Add is true only for a shot not met before, so this counts new shots and remembers
            // them in one pass.
            var fresh = Made<WMEnemyProjectile>().Count(seen.Add);
            if (fresh > 0)
            {
                volleys.Add((Time.Now - opened, fresh));
            }
        });

        Assert.Equal([1000], bossHitPoints);
        Assert.InRange(volleys[0].At, BossAfter - 0.5f, BossAfter + 0.1f);
        Assert.All(volleys, volley => Assert.Equal(ShotsAVolley, volley.Shots));
        var gaps = volleys.Zip(volleys.Skip(1), (first, next) => next.At - first.At).ToList();
        // Volleys fall on whole frames, so a gap of 0.1 may measure from about 0.092 to 0.125
        // seconds.
        Assert.All(gaps.Take(9), gap => Assert.InRange(gap, 0.1f - Frame / 2, 0.1f + 1.5f * Frame));
        Assert.InRange(gaps[9], 5, 5.1f + Frame);
    }

    [Fact]
    public void EveryShotIsDestroyedAsItLeavesTheScreenAndNoneOutlivesItsFlight()
    {
        _play.Do(ToTheSafeLane);
        var last = new Dictionary<Component, (Vector2 At, float Since)>();
        var gone = new List<(Vector2 At, float Flown)>();
        var mostOfThePlanes = 0;

        Watch(BossAfter + 5, () =>
        {
            var now = Made<WMEnemyProjectile>().Cast<Component>().Concat(Made<WMProjectile>()).ToList();
            // A shot known from the last look but missing now has been destroyed. ToList finishes
            // the comparison before the loop removes entries.
            foreach (var shot in last.Keys.Except(now).ToList())
            {
                gone.Add((last[shot].At, Time.Now - last[shot].Since));
                last.Remove(shot);
            }

            // The position is renewed at each look, but the time of first sight is kept, so Flown
            // measures the whole flight.
            now.ForEach(shot => last[shot] = (shot.Node.AnchoredPosition, last.TryGetValue(shot, out var seen) ? seen.Since : Time.Now));
            mostOfThePlanes = Math.Max(mostOfThePlanes, Made<WMProjectile>().Count());
        });

        Assert.NotEmpty(gone);
        Assert.All(gone, shot => Assert.True(AtAnEdge(shot.At), $"a shot was lost at {shot.At}"));
        Assert.All(gone, shot => Assert.True(shot.Flown < 3, $"a shot flew {shot.Flown} s"));
        Assert.InRange(mostOfThePlanes, 1, 8);
    }

    [Fact]
    public void TheAirshipFallsOnTheHitAfterItsThousandth()
    {
        var boss = SafeUntilTheAirship();
        var shot = Tagged(Playfield.Projectile);
        Assert.Equal(1000, boss.hp);

        // Each contact takes one point: a thousand bring 1000 down to 0 and leave the airship
        // standing, and only the next destroys it.
        for (var hit = 0; hit < 1000; hit++)
        {
            boss.OnContactEnter(shot);
        }

        // A frame must pass before the checks, or a destruction already under way might not show
        // yet.
        _play.Sitting.Hand.Wait(Frame);
        Assert.Equal(0, boss.hp);
        Assert.False(boss.Node.IsDestroyed);
        Assert.Empty(Made<WMBomb>());

        boss.OnContactEnter(shot);
        _play.Sitting.Hand.Wait(Frame);
        Assert.True(boss.Node.IsDestroyed);
        Assert.Single(Made<WMBomb>());
    }

    // A plane that starts again where the last one did is not hit by the first volleys of the next airship.
    [Fact]
    public void APlaneLeftWhereItStartsOutlivesTheAirshipsVolleys()
    {
        // 12.2 seconds reach past the long pause, so the plane also sits through volleys fired
        // after it.
        _play.Sitting.Hand.Wait(BossAfter + QuietAfterTheVolleys + 5);

        var plane = Assert.Single(Made<WMPlanePlayer>());
        Assert.Equal(new Vector2(-400, 0), plane.m_trans.AnchoredPosition);
    }

    [Fact]
    public void TheAirshipsHealthShowsAlongTheTopAndFallsWithItsHitPoints()
    {
        var health = Scene.m_bossHealth!;
        Assert.False(health.Node.ActiveInHierarchy);

        var boss = SafeUntilTheAirship();
        _play.Sitting.Hand.Wait(Frame);
        Assert.True(health.Node.ActiveInHierarchy);
        Assert.Equal(1, health.FillAmount, 0.001f);

        var shot = Tagged(Playfield.Projectile);
        for (var hit = 0; hit < 500; hit++)
        {
            boss.OnContactEnter(shot);
        }

        _play.Sitting.Hand.Wait(Frame);
        Assert.Equal(0.5f, health.FillAmount, 0.01f);
        Assert.True(_play.Holds("boss-health"));
    }

    [Fact]
    public void ThePlaneTouchingTheAirshipTakesItAwayWithoutAHitOrAnExplosion()
    {
        var boss = SafeUntilTheAirship();

        // The same handler as for a shot, but the player's tag removes the airship with its hit
        // points untouched.
        boss.OnContactEnter(Tagged(Playfield.Player));
        _play.Sitting.Hand.Wait(Frame);

        Assert.True(boss.Node.IsDestroyed);
        Assert.Equal(1000, boss.hp);
        Assert.Empty(Made<WMBomb>());
    }

    [Fact]
    public void FlyingIntoTheAirshipLosesThePlaneAndTheGameStartsAgainASecondLater()
    {
        // The count runs on through the whole process, so only its increase is compared.
        var shaken = Application.Vibrations;
        AfterTheFirstVolleys();

        _play.Do(IntoTheAirship);
        // Looks in before the restart, which is due a second after the crash; the wait further
        // down carries the play past it.
        _play.Sitting.Hand.Wait(0.2f);

        Assert.Empty(Made<WMPlanePlayer>());
        Assert.Empty(Made<WMEnemy>());
        Assert.Single(Made<WMBomb>());
        Assert.Equal(shaken + 1, Application.Vibrations);

        _play.Sitting.Hand.Wait(1);
        var plane = Assert.Single(Made<WMPlanePlayer>());
        Assert.Equal(new Vector2(-400, 0), plane.m_trans.AnchoredPosition);
        Assert.Empty(Made<WMBomb>());
    }

    [Fact]
    public void SwitchingOffAfterAHitStaysSwitchedOff()
    {
        // Kept now because Scene would look at the inlet once the game is switched off.
        var pocketGame = Scene;
        AfterTheFirstVolleys();
        _play.Do(IntoTheAirship).Do("[{ tap: switch-off, quick: true }]");

        // Twice the restart's one-second delay, so a restart still pending would have shown
        // itself.
        _play.Sitting.Hand.Wait(2);

        Assert.Equal(MissionName.WMInlet, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.False(pocketGame.Node.ActiveSelf);
    }

    [Fact]
    public void AnAirshipDueAfterLeavingStillComesAndTheNextOpeningClearsIt()
    {
        var pocketGame = Scene;
        _play.Do("[{ tap: switch-off }]");

        _play.Sitting.Hand.Wait(BossAfter);
        // The scene is switched off by now, so its inactive nodes must be searched too.
        Assert.Single(pocketGame.m_bgImage.Node.GetComponentsInChildren<WMEnemy>(includeInactive: true));

        _play.Do(LetGoOfTheHandheld).Do(Open);
        Assert.Empty(Made<WMEnemy>());
        Assert.Single(Made<WMPlanePlayer>());
    }

    /// <summary>
    /// Each axis is held by itself to half the screen, 568 by 320: (2000, 300) becomes (568, 300),
    /// its height unchanged.
    /// </summary>
    [Theory]
    [InlineData(2000, 300, 568, 300)]
    [InlineData(-900, -900, -568, -320)]
    [InlineData(100, 1000, 100, 320)]
    public void ADragBeyondTheScreenKeepsThePlaneOnItsBorder(float x, float y, float keptX, float keptY)
    {
        var plane = Made<WMPlanePlayer>().Single();

        plane.OnDrag(new PointerEvent { Position = Field.ToWorld(new Vector2(x, y)) });

        Assert.Equal(new Vector2(keptX, keptY), plane.m_trans.AnchoredPosition);
    }

    /// <summary>
    /// A bare node with a collider is enough, since the airship's contact handler tells a shot from
    /// the plane by tag.
    /// </summary>
    private static Collider Tagged(string tag) => new Node(tag) { Tag = tag }.AddComponent<BoxCollider>();

    private WMEnemy SafeUntilTheAirship()
    {
        _play.Do(ToTheSafeLane);
        // The extra tenth lets the airship appear; Single throws if there is none or more than
        // one.
        _play.Sitting.Hand.Wait(BossAfter + 0.1f);
        return Made<WMEnemy>().Single();
    }

    private void AfterTheFirstVolleys()
    {
        _play.Do(ToTheSafeLane);
        _play.Sitting.Hand.Wait(BossAfter + QuietAfterTheVolleys);
    }

    /// <summary>
    /// Looks at direct children only. Destroyed nodes are left out, and OfType drops the nulls of
    /// nodes without the component.
    /// </summary>
    private static IEnumerable<T> Made<T>()
        where T : Component => Field.Children.Where(node => !node.IsDestroyed).Select(node => node.GetComponent<T>()).OfType<T>();

    private static bool AtAnEdge(Vector2 at)
    {
        // The position is the last one seen before the shot went, so it may lie short of the
        // border. With halves of 568 and 320, beyond 544 across or 296 up or down counts as an
        // edge.
        const float Reach = 24;
        return at.X < -Half.X + Reach || at.X > Half.X - Reach || Math.Abs(at.Y) > Half.Y - Reach;
    }

    /// <summary>
    /// The condition is never met, so the wait runs its full length and look is called at each
    /// check along the way.
    /// </summary>
    private void Watch(float seconds, Action look) => _play.Sitting.Hand.WaitUntil(
        () =>
        {
            look();
            return false;
        },
        seconds);
}
