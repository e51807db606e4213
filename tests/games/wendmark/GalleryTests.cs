/*
 * Checks the balloon gallery on a bench with 18 balloons, a key that moves between them and five
 * shots. Most tests shoot through Pop, which names the balloon directly instead of aiming, and
 * then wait for the key to settle. A failed attempt resets only when the chat it starts has ended,
 * so those tests invoke ChatEnded themselves before reading the reset state.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The balloon gallery's rules: where the key goes as balloons pop, and what ends an attempt.</summary>
public sealed class GalleryTests : IDisposable
{
    private const int Fire = 0;
    /// <summary>
    /// Long enough for a pop and the key's move or fall to end; reading the key's position or the
    /// solved state earlier would catch them half-way.
    /// </summary>
    private const float PopSeconds = 2.2f;
    private static readonly Vector2 OnTheGround = new(0, -292);

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void FourRightPopsLetTheKeyFallAndStoreWhereItLies()
    {
        var gallery = Gallery();

        for (var pop = 0; pop < 4; pop++)
        {
            // Aims at the balloon that holds the key at that moment, so the index has to be read
            // anew after each move.
            Pop(gallery, gallery.m_moveIndex);
        }

        _bench.Wait(PopSeconds);
        Assert.True(gallery.IsSolved);
        Assert.Equal(OnTheGround, gallery.m_keyImage.Node.AnchoredPosition);
        // The fallback of 1 matches neither coordinate, so a value that was not stored cannot pass
        // for 0 or -292.
        Assert.Equal((0, -292), (_bench.Game.GetMissionData("WMFightBalloonKeyX", 1), _bench.Game.GetMissionData("WMFightBalloonKeyY", 1)));
        Assert.Contains("chat S10017", _bench.Template.Log);
    }

    [Fact]
    public void AKeyThatLandsOnAPoppedBalloonFallsAndTheGalleryResets()
    {
        var gallery = Gallery();
        // Balloon 7 is popped ahead of time. Popping 2, where the key starts, then sends the key
        // to 7, where nothing holds it.
        Pop(gallery, 6);
        Pop(gallery, 7);

        Pop(gallery, 2);
        Assert.Contains("chat S10052 again", _bench.Template.Log);
        _bench.Template.ChatEnded!.Invoke();

        // Back at the start: no right pops, five shots and the key on balloon 2.
        Assert.Equal((0, 5, 2), (gallery.m_number, gallery.m_bulletNumber, gallery.m_moveIndex));
        Assert.All(gallery.m_balloonImage, balloon => Assert.Equal(1, balloon.Alpha));
        Assert.False(gallery.IsSolved);
    }

    [Fact]
    public void FiveMissesEndTheAttempt()
    {
        var gallery = Gallery();
        // Clears earlier entries so that the count below covers these five shots only.
        _bench.Game.TakeLog();

        for (var shot = 0; shot < 5; shot++)
        {
            _bench.Tap(gallery, Fire, Fire);
            _bench.Wait(0.3f);
        }

        // Each miss knocks.
        Assert.Equal(5, _bench.Game.TakeLog().Split(", ").Count(entry => entry == "sound shake_e"));

        Assert.Contains("chat S10053 again", _bench.Template.Log);
        _bench.Template.ChatEnded!.Invoke();
        Assert.Equal(5, gallery.m_bulletNumber);
        Assert.Equal(RayState.RayStateX, gallery.m_state);
    }

    [Fact]
    public void ASkipPopsTheKeysBalloonsAndLaysTheKeyDownUnderNoAimingMarks()
    {
        var gallery = Gallery();
        gallery.StarStareX();
        _bench.Wait(1.2f);
        // The marker has to be visible before the skip, or the check for alpha 0 at the end would
        // prove nothing.
        Assert.Equal(1, gallery.m_laserImage.Alpha);

        gallery.LockOpen();
        _bench.Wait(PopSeconds);

        Assert.True(gallery.IsSolved);
        // The key's way down the board, in steps of five from its starting balloon.
        Assert.All([2, 7, 12, 17], index => Assert.Equal(0, gallery.m_balloonImage[index].Alpha));
        Assert.Equal(OnTheGround, gallery.m_keyImage.Node.AnchoredPosition);
        Assert.All(gallery.m_rayImage, line => Assert.Equal(0, line.Alpha));
        Assert.Equal(0, gallery.m_laserImage.Alpha);
    }

    [Fact]
    public void ATapWhileTheKeyMovesIsIgnored()
    {
        var gallery = Gallery();
        // No wait follows, so the tap below arrives while the shot is still being played out.
        gallery.ShootingAction(2);
        var state = gallery.m_state;

        gallery.OnClickRay();

        Assert.Equal(state, gallery.m_state);
    }

    // A shot that the marker carries into a balloon, and the time its pop and the key's move take.
    private void Pop(WMFightBalloon gallery, int balloon)
    {
        // Shoots the given balloon, then puts shooting back to -1 by hand before the long wait.
        // Calls must follow one another, as each returns only after about 2.4 seconds of bench
        // time.
        gallery.ShootingAction(balloon);
        _bench.Wait(0.2f);
        gallery.shooting = -1;
        _bench.Wait(PopSeconds);
    }

    private WMFightBalloon Gallery() => _bench.Lock<WMFightBalloon>("WMFightBalloon", 1, (gallery, bench) =>
    {
        gallery.m_balloonImage = bench.Pictures(18);
        gallery.m_balloonColorType = new int[18];
        gallery.m_balloonColor = [Color.White];
        gallery.m_rayImage = [bench.Picture("ray-x"), bench.Picture("ray-y")];
        gallery.m_rayVector = new Vector2(440, 200);
        gallery.m_bombImage = bench.Picture("burst").Node.AddComponent<PlayFrameBySprites>();
        gallery.m_electricQuantityImage = [.. Enumerable.Range(0, 5).Select(cell => bench.Picture($"cell-{cell}"))];
        gallery.m_electricQuantitySprite = LockBench.Sprites(2);
        (gallery.m_netImage, gallery.m_keyImage, gallery.m_laserImage) = (bench.Picture("net"), bench.Picture("key"), bench.Picture("marker"));
        gallery.m_bgImage = bench.Picture("view").Node;
    });
}
