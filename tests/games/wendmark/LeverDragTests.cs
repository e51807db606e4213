using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The ticket dispenser's levers and the wardrobe's sliders follow the finger, a step as a tap makes it.</summary>
public sealed class LeverDragTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    // The walkthrough's answer, every pull a drag down: the left lever three times, then the middle and the right.
    [Fact]
    public void TheDispenserOpensToLeversPulledDown()
    {
        _play.Play("plank");

        _play.Do("""
            - { tap: ticket-window }
            - { drag: lever-0, by: [0, -130], seconds: 0.6 }
            - { drag: lever-1, by: [0, -50], seconds: 0.3 }
            - { drag: lever-2, by: [0, -50], seconds: 0.3 }
            - { wait: saved WMTicketLock, limit: 5 }
            """);

        Assert.True(GameDataManager.GetOpreationData("WMTicketLock"));
    }

    // The wardrobe's answer, every notch a drag along the track.
    [Fact]
    public void TheWardrobeOpensToSlidersDraggedAlongTheirTracks()
    {
        _play.StartFrom("part-4-3").PlayChapter("house", until: "wardrobe");

        _play.Do("""
            - { tap: slider-panel }
            - { drag: slider-0, by: [190, 0], seconds: 0.6 }
            - { drag: slider-2, by: [280, 0], seconds: 0.8 }
            - { drag: slider-3, by: [100, 0], seconds: 0.3 }
            - { wait: saved WMB2WardrobeLock, limit: 5 }
            """);

        Assert.True(GameDataManager.GetOpreationData("WMB2WardrobeLock"));
    }

    // A slider follows the finger either way, also on its way back, and a drag past the track's end leaves it there.
    [Fact]
    public void AWardrobeSliderGoesTheWayItIsDraggedAndStopsAtTheEnds()
    {
        _play.StartFrom("part-4-3").PlayChapter("house", until: "wardrobe");
        _play.Do("[{ tap: slider-panel }]");
        var sliders = UIRoot.Instance.Node.GetComponentInChildren<WMB2WardrobeLock>()!;
        int DragBy(int dx)
        {
            _play.Do($"[{{ drag: slider-1, by: [{dx}, 0], seconds: 0.6 }}, {{ wait: 0.3 }}]");
            return sliders.m_MyKey[1];
        }

        Assert.Equal([3, 2, 0, 3], new[] { DragBy(400), DragBy(-100), DragBy(-300), DragBy(400) });
        _play.Do("[{ tap: slider-1 }, { wait: 0.3 }]");
        Assert.Equal(2, sliders.m_MyKey[1]);
    }
}
