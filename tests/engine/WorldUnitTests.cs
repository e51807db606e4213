/*
 * Pins the scale between world and screen units, 100 screen units to one world unit, through the
 * Screen conversions and through a moving body.
 */
namespace Velmora.Tests.Engine;

public sealed class WorldUnitTests
{
    /// <summary>
    /// The two distances lie on either side of the limit: 19.9 is 0.199 world units and 20.1 is
    /// 0.201.
    /// </summary>
    [Theory]
    [InlineData(19.9f, true)]
    [InlineData(20.1f, false)]
    public void AHookArrivesWithinTwoTenthsOfAWorldUnit(float screenUnitsAway, bool arrived)
    {
        var hook = new Vector2(300, 200);
        var start = hook + new Vector2(0, screenUnitsAway);

        Assert.Equal(arrived, Screen.ToWorldUnits(Vector2.Distance(hook, start)) < 0.2f);
    }

    [Fact]
    public void ALineTwoHundredthsOfAWorldUnitWideIsTwoScreenUnitsWide() =>
        Assert.Equal(2, new Polyline { Width = Screen.FromWorldUnits(0.02f) }.Width, 0.0001f);

    [Fact]
    public void ABallAtHalfAWorldUnitASecondCrossesFiftyScreenUnits()
    {
        using var test = new TestWorld();
        var ball = new Node("ball").AddComponent<Body>();
        ball.GravityScale = 0;
        ball.Velocity = new(0.5f, 0.5f);
        test.Run(1);

        // Half a world unit is 50 screen units on each axis.
        Assert.Equal(new Vector2(50), ball.Node.WorldPosition, (a, b) => Vector2.Distance(a, b) < 0.5f);
    }
}
