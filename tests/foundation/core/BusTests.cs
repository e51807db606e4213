/*
 * Fixes what the two message buses do when handlers change while a message is going out.
 * EventCenter walks its live list, so a removal moves later handlers forward, whereas
 * NotificationCenter skips removed observers and keeps new ones for the next notification. Note
 * builds handlers that write their name and the argument to _calls.
 */
using V_SDK;

namespace Velmora.Tests.Foundation;

public sealed class BusTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void TheEventCenterWalksItsListAsItChanges()
    {
        using var test = new TestWorld();
        EventCenter.AddEvent(null, "PlayAd", Note("ownerless"));
        // Removing itself shifts "next" into the place just visited, so the first send skips it
        // and goes on to "last"; the second send reaches both.
        EventCenter.AddEvent("leaver", EventCenterName.PlayAd, _ => EventCenter.RemoveEvent("leaver"));
        EventCenter.AddEvent(this, "PlayAd", Note("next"));
        EventCenter.AddEvent(this, "PlayAd", Note("last"));

        EventCenter.SendEvent(EventCenterName.PlayAd, 1);
        EventCenter.SendEvent("PlayAd", 2);
        // Replaces both handlers of this owner, so the third send reaches just one.
        EventCenter.SetEvent(this, "PlayAd", Note("only"));
        EventCenter.SendEvent("PlayAd", 3);
        Assert.Equal(["last1", "next2", "last2", "only3"], _calls);
    }

    [Fact]
    public void ObserversMayComeAndGoDuringANotification()
    {
        using var test = new TestWorld();
        var center = NotificationCenter.Instance;
        center.addObserver(Reshuffle, "first", NotificationName.RefreshGlod);
        center.addObserver(Note("stays"), this, NotificationName.RefreshGlod);
        center.addObserver(Note("removed"), "third", NotificationName.RefreshGlod);

        center.DoNotificationCenter(NotificationName.RefreshGlod, 1);
        center.DoNotificationCenter(NotificationName.RefreshGlod, 2);
        Assert.Equal(["stays1", "stays2", "new2"], _calls);

        void Reshuffle(object? args)
        {
            center.RemoveObserver("first");
            center.RemoveObserver("third");
            center.addObserver(Note("new"), this, NotificationName.RefreshGlod);
        }
    }

    private Action<object?> Note(string name) => args => _calls.Add(name + args);
}
