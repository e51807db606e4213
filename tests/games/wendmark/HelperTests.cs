/*
 * Checks that a two-second delayed event blocks touches through the loading background's raycast
 * flag, and that the block ends either when the time runs out or when the event's node is switched
 * off first.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>A delayed event of a template, over the running game.</summary>
public sealed class HelperTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public HelperTests() => _play.Play("arrival");

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADelayedEventHoldsEveryTouchForItsSecondsAndLetsGoWithItsNode(bool leftEarly)
    {
        _play.Sitting.World.MakeCurrent();
        var delay = new Node("delay", GameManager.Instance.Node).AddComponent<DelayCall>();
        var fired = 0;
        if (leftEarly)
        {
            delay.m_Event.AddListener(() => fired++);
        }

        // At 1.9 of the 2 seconds the touch block must still stand. The early case then waits to
        // 2.4 in all, so a call that outlived its node would have fired.
        delay.On_DelayDo(2);
        _play.Do("[{ wait: 1.9 }]");
        Assert.True(UIRoot.Instance.m_LoadingBg.RaycastTarget);

        if (leftEarly)
        {
            delay.Node.SetActive(false);
            _play.Do("[{ wait: 0.5 }]");
            Assert.Equal(0, fired);
        }
        else
        {
            _play.Do("[{ wait: 0.2 }]");
        }

        Assert.False(UIRoot.Instance.m_LoadingBg.RaycastTarget);
    }
}
