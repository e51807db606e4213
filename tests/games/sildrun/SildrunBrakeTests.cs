/*
 * Tests the brake game first as plain arithmetic and then as played. The theories turn a car
 * position into a marker with MarkerFor and ask IsInZone whether a brake there would stop the car.
 * The played tests miss on purpose, pay with a coin or leave the track, and check which windows
 * come back.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunBrakeTests
{
    /// <summary>
    /// Both ends belong to the zone: 382.5 and 457.5 stop the car, while half a unit further out
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(382, false)]
    [InlineData(382.5f, true)]
    [InlineData(420, true)]
    [InlineData(457.5f, true)]
    [InlineData(458, false)]
    [InlineData(663, false)]
    public void TheRedZoneHoldsTheMarkerBetweenItsEnds(float marker, bool stops) =>
        Assert.Equal(stops, CarGamePanel.IsInZone(marker));

    /// <summary>
    /// Here the ends are shut out: 29 and -539 stop the car, 30 and -540 do not.
    /// </summary>
    [Theory]
    [InlineData(29, true)]
    [InlineData(-539, true)]
    [InlineData(30, false)]
    [InlineData(-540, false)]
    [InlineData(1570, false)]
    public void OnItsPassTheCarStopsOnlyStrictlyBetweenTheRampAndTheLine(float car, bool stops) =>
        Assert.Equal(stops, CarGamePanel.IsInZone(CarGamePanel.MarkerFor(CarGamePanel.CarType.CarTypeMotion, car)));

    [Theory]
    [InlineData(-556)]
    [InlineData(-1000)]
    [InlineData(-1570)]
    public void PastTheZoneEveryBrakeIsLost(float car) =>
        Assert.False(CarGamePanel.IsInZone(CarGamePanel.MarkerFor(CarGamePanel.CarType.CarTypeOut, car)));

    [Fact]
    public void AMissWaitsForTheOverlayAndACoinStopsTheCarOnlyWhenThereIsOne()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "garage");
        // The brake is pulled while the marker is over the start of the gauge, outside the red
        // zone, so the miss does not depend on luck.
        play.Do("[{ tap: music-garage-open }, talk, { wait: brake-marker over gauge-start, limit: 10 }, { tap: brake-button, quick: true }]");
        Assert.True(play.Holds("reach missed"));
        Assert.False(play.Holds("Window_Bag"));

        play.Do("[{ tap: missed }]");
        Assert.True(play.Holds("reach brake-button"));
        Assert.True(play.Holds("Window_Common"));

        GameDataManager.Gold = 0;
        play.Do("[{ tap: brake-pay }, { tap: Window_CW/no }]");
        Assert.False(play.Holds("M6Ferry"));

        // Exactly one coin, so the check for 0 afterwards shows that the price is one and is taken
        // once.
        GameDataManager.Gold = 1;
        play.Do("[{ tap: brake-pay }, { wait: M6Ferry }]");
        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(play.Holds("brake-pay"));
    }

    [Fact]
    public void LeavingTheTrackBringsTheBagAndThePromptBack()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "garage");
        play.Do("[{ tap: music-garage-open }, talk, { tap: M6Brake/panel-back }]");

        Assert.True(play.Holds("reach Window_Bag/M6StaveMap"));
        Assert.True(play.Holds("Window_Common"));
    }
}
