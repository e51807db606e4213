/*
 * Steps the box through its loading screen and reads the percent label before each step, so the
 * last reading is the last one shown before the scene changes.
 */
using Game;
using Velmora.App;
using Velmora.Tests.Foundation;

namespace Velmora.Tests.Launcher;

public sealed class StartTests
{
    private const int StepsPerSecond = 60;

    [Fact]
    public void TheFirstBarFillsWithinASecondAndOnlyThenTheMainSceneComes()
    {
        using var test = new TestWorld();
        using var world = Box.Start(SdkWorld.WithContent(test.World.Host));
        List<int> percents = [];
        // Gives up after 300 steps, so a loading that hangs fails the test instead of blocking it.
        while (Scenes.ActiveName == AsyncLoad.LoadScene && percents.Count < StepsPerSecond * 5)
        {
            percents.Add(int.Parse(Node.FindActive("percent")!.Require<Text>().Value.TrimEnd('%')));
            world.Step();
        }

        Assert.Equal(AsyncLoad.GameScene, Scenes.ActiveName);
        Assert.InRange(percents.Count, 2, StepsPerSecond);
        Assert.Equal(100, percents[^1]);
        Assert.Equal(percents.Order(), percents);
    }
}
