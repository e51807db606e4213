/*
 * Checks the prize wheel from the roll of the dice to the stored gold. LuckyPrize.For turns a roll
 * into a prize with its gold and a range of angles, and the window turns the wheel to an angle in
 * that range. The helpers at the end read the label under the pointer from the positions on
 * screen, so the picture is compared with the prize and not with itself.
 */
using Game;
using Velmora.Kit;

namespace Velmora.Tests.Launcher;

public sealed class LuckyWheelTests
{
    /// <summary>
    /// The video must come first, as it makes the spin button available. The close button can be
    /// reached again only when the wheel has stopped, so waiting for it waits for the prize.
    /// </summary>
    private const string Spin = "[{ tap: [Window_Lucky/video, Window_Lucky/spin] }, { wait: reach Window_Lucky/close }]";

    /// <summary>
    /// A roll on a border belongs to the band above it: 14.9 still wins 2, while 15 wins 1. The
    /// smaller the roll, the larger the prize.
    /// </summary>
    [Theory]
    [InlineData(0f, 10)]
    [InlineData(0.1f, 5)]
    [InlineData(1f, 2)]
    [InlineData(14.9f, 2)]
    [InlineData(15f, 1)]
    [InlineData(100f, 1)]
    public void ARollWinsThePrizeOfItsBand(float roll, int gold) => Assert.Equal(gold, LuckyPrize.For(roll).Gold);

    [Fact]
    public void AVideoArmsASpinWhoseGoldIsStillThereAfterARestart()
    {
        using var play = StandInGame.OpenBox();
        var wheel = Window_Lucky.OpenWindow();

        play.Do(Spin);

        // The box starts without gold, so the whole balance is the prize and has to match the
        // label and the message.
        var gold = DataManager.Gold;
        Assert.Equal($"{gold}金币", LabelAtThePointer(wheel));
        Assert.True(play.Holds($"=获得{gold}金币"));
        play.Restart().Do("[{ wait: reach Window_Select/close }]");
        // One of the five daily draws is used up, and both numbers must come back from storage.
        Assert.Equal((gold, 4), (DataManager.Gold, DataManager.LuckyCount));
    }

    [Fact]
    public void EveryPrizeStopsTheWheelOnItsOwnLabel()
    {
        using var play = StandInGame.OpenBox();
        var wheel = Window_Lucky.OpenWindow(Window_Lucky.JadeType);

        // The four rolls fall into four different bands, so each prize is visited once.
        foreach (var prize in new[] { 0f, 0.5f, 5f, 50f }.Select(LuckyPrize.For))
        {
            // One degree inside either end of the range tests the tightest places where the wheel
            // may stop.
            foreach (var angle in new[] { prize.FirstAngle + 1, prize.LastAngle - 1 })
            {
                wheel.node.Rotation = angle;
                Assert.Equal($"{prize.Gold}碧玉", LabelAtThePointer(wheel));
                Assert.Equal($"{prize.Gold} jade", EnglishAtThePointer(wheel));
            }
        }
    }

    [Fact]
    public void AVideoClosedEarlyArmsNothing()
    {
        using var play = StandInGame.OpenBox();
        Window_Lucky.OpenWindow();

        play.Do("[{ tap: [Window_Lucky/video, RewardVideo/Btn_Close] }, { wait: 6 }]");

        Assert.False(play.Holds("Window_Lucky/spin"));
        // The draw is not counted either, so closing the video costs the player nothing.
        Assert.Equal(5, DataManager.LuckyCount);
    }

    [Fact]
    public void AfterTheLastDrawTheWheelWaitsForTheNextDay()
    {
        using var play = StandInGame.OpenBox();
        // Set before the window opens, so that the following spin is the last of the day.
        DataManager.LuckyCount = 1;
        Window_Lucky.OpenWindow();

        play.Do(Spin).Do("[{ wait: 3 }]");
        Assert.True(play.Holds("Window_Lucky/used-up"));
        Assert.False(play.Holds("Window_Lucky/video"));

        // Adds 86,400 seconds. The open wheel has to notice the new day by itself, as nothing is
        // tapped afterwards.
        DataManager.ServerTime += (long)TimeSpan.FromDays(1).TotalSeconds;
        play.Do("[{ wait: reach Window_Lucky/video, limit: 2.5 }]");
    }

    private static string LabelAtThePointer(Window_Lucky wheel) => PrizeAtThePointer(wheel).Value;

    private static string EnglishAtThePointer(Window_Lucky wheel) =>
        PrizeAtThePointer(wheel).Node.Find("english")!.Require<Text>().Value;

    /// <summary>
    /// The pointer is at the top of the wheel, so the label with the highest centre in world space
    /// is the one it shows. Rotation is included in the world bounds.
    /// </summary>
    private static Text PrizeAtThePointer(Window_Lucky wheel) =>
        wheel.m_LuckyText.MaxBy(label => label.Node.WorldBounds.Center.Y)!;
}
