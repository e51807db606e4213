/*
 * Plays whole touches on a full-stage panel and counts how often its TavikInputController calls
 * back for a downward swipe. The constructor builds the panel and hangs a counter on
 * m_moveDownCall. The tests then drive Touch, which presses, moves and releases, and they compare
 * _fired with the swipes expected.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The dressing panel's swipe: once per touch, far enough and mostly downwards.</summary>
public sealed class SwipeDownTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly TavikInputController _swipe;
    private int _fired;

    public SwipeDownTests()
    {
        _swipe = _stage.Add<Image>(568, 320, 1136, 640, name: "panel").Node.AddComponent<TavikInputController>();
        _swipe.m_moveDownCall = new Velmora.Kit.EventTrigger();
        _swipe.m_moveDownCall.m_CallBackEvent.AddListener(() => _fired++);
        _stage.World.Step();
    }

    public void Dispose() => _stage.Dispose();

    // Legs of one touch from (568, 400), screen y up; the shortest swipe is 5 % of the width.
    [Theory]
    [InlineData(1, 0, -100)]
    [InlineData(1, 0, -100, 0, -400)]
    [InlineData(1, 20, -80)]
    [InlineData(0, 0, -40)]
    [InlineData(0, 0, 100)]
    [InlineData(0, 100, 0)]
    [InlineData(0, 100, 0, 100, -300)]
    public void ADownwardTouchFiresOnce(int fired, params int[] legs)
    {
        Touch(legs);

        Assert.Equal(fired, _fired);
    }

    [Fact]
    public void EachTouchIsJudgedAfresh()
    {
        Touch(100, 0);
        Touch(0, -100);
        Touch(0, -100);

        Assert.Equal(2, _fired);
    }

    /// <summary>
    /// Each pair is an offset from the press point, not from the pair before it: 100, 0, 100, -300
    /// goes right to (668, 400), then on to (668, 100).
    /// </summary>
    private void Touch(params int[] legs)
    {
        _stage.Press(568, 400);
        for (var leg = 0; leg < legs.Length; leg += 2)
        {
            _stage.Move(568 + legs[leg], 400 + legs[leg + 1]);
        }

        _stage.Release();
    }
}
