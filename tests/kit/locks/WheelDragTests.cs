/*
 * Drags a finger over locks with a single wheel and checks which value the wheel ends on. Build
 * makes a lock of ten values with a WheelDrag on its trigger, Path turns a few marks into a dense
 * row of points, and the bench drags through them. The result is read from m_MyKey, which starts
 * at 0.
 */
using Velmora.Kit.Locks;
using Velmora.Kit;

namespace Velmora.Tests.Kit.Locks;

/// <summary>A dial whose tap has a rule of its own, so that it has no way back.</summary>
public sealed class OneWayDial : LockRotateBase
{
    /// <summary>
    /// Steps by 1 whichever way the finger goes, so two steps anticlockwise give 2 here and 8 on a
    /// Dial.
    /// </summary>
    public override void Btn_TriggerClick(int index) => Step(index, 1);
}

/// <summary>Wheels turned by dragging them: drums rolled up and down, dials turned round their centres.</summary>
public sealed class WheelDragTests : IDisposable
{
    private const float Radius = 60;

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Marks are units along a drum or degrees round a dial, and a step is 40 units or 36 degrees.
    /// Up to 90 is 2 steps with 10 left over; down to -50 is one step, from 0 round to 9. Up to 130
    /// and back to 50 must give 3 - 1 = 2, which fits counting from 120, where the third step fell.
    /// </summary>
    public static TheoryData<string, WheelAxis, Type, float[], int> Drags => new()
    {
        { "a drum rolled up 2 steps and a bit", WheelAxis.Vertical, typeof(Digits), [0, 90], 2 },
        { "a drum rolled down a step", WheelAxis.Vertical, typeof(Digits), [0, -50], 9 },
        { "a drum rolled less than a step", WheelAxis.Vertical, typeof(Digits), [0, 30], 0 },
        { "a drum rolled up and back down", WheelAxis.Vertical, typeof(Digits), [0, 130, 50], 2 },
        { "a sideways drum rolled right", WheelAxis.Horizontal, typeof(Digits), [0, 85], 2 },
        { "a dial turned a quarter clockwise", WheelAxis.Round, typeof(Dial), [0, -90], 2 },
        { "a dial turned a quarter anticlockwise", WheelAxis.Round, typeof(Dial), [0, 90], 8 },
        { "a dial turned less than a step", WheelAxis.Round, typeof(Dial), [0, -30], 0 },
        { "a one-way dial turned anticlockwise still steps forwards", WheelAxis.Round, typeof(OneWayDial), [0, 90], 2 },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void ADragStepsTheWheelOnceForEachStepDraggedAndInItsDirection(string drag, WheelAxis axis, Type kind, float[] path, int value)
    {
        var puzzle = Build(kind, axis);
        var trigger = puzzle.m_Triggers[0].Node;

        _bench.DragThrough(trigger, [.. Path(axis, path)]);
        _bench.Wait(0.3f);

        Assert.True(value == puzzle.m_MyKey[0], $"{drag}: {puzzle.m_MyKey[0]}");
        // A growing value turns the dial clockwise, a negative rotation: value 2 is -72, compared
        // as 288, and value 8 is 72.
        if (puzzle is LockRotateBase)
        {
            // The dial itself has turned with the finger, a step at a time.
            Assert.Equal(((value * -36) + 360) % 360, ((trigger.Rotation % 360) + 360) % 360, 0.5f);
        }
    }

    [Fact]
    public void ATapStillStepsOnceAndADragEndingOnTheWheelIsNoTapAsWell()
    {
        var puzzle = Build(typeof(Digits), WheelAxis.Vertical);
        _bench.Tap(puzzle, 0);
        Assert.Equal(1, puzzle.m_MyKey[0]);

        // 20 units are half a step, so neither a step nor a tap may be added to the 1.
        _bench.Drag(puzzle.m_Triggers[0].Node, new(0, 20));
        Assert.Equal(1, puzzle.m_MyKey[0]);
    }

    [Fact]
    public void TheWheelStopsTurningOnceTheLockIsSolvedMidDrag()
    {
        var puzzle = Build(typeof(Dial), WheelAxis.Round, answer: 1);
        // Half a turn holds five steps, but the first one already gives the answer 1 and the other
        // four must change nothing.
        _bench.DragThrough(puzzle.m_Triggers[0].Node, [.. Path(WheelAxis.Round, [0, -180])]);

        Assert.True(puzzle.m_LockOpend);
        Assert.Equal(1, puzzle.m_MyKey[0]);
    }

    [Fact]
    public void WhatAStepBringsUpOverTheWheelTakesTheFingerOffIt()
    {
        var puzzle = Build(typeof(Digits), WheelAxis.Vertical);
        var trigger = puzzle.m_Triggers[0].Node;
        // Relies on a step raising the button's click. The first step covers the wheel with a
        // picture; without it the way to 130 would make three steps.
        trigger.GetComponent<Button>()!.OnClick.AddListener(() => _bench.Picture("line").Node.SizeDelta = new(700, 380));
        _bench.DragThrough(trigger, [.. Path(WheelAxis.Vertical, [0, 130])]);

        Assert.Equal(1, puzzle.m_MyKey[0]);
    }

    /// <summary>
    /// The default answer 5 is a value that no drag here passes, so the lock stays closed on the
    /// way.
    /// </summary>
    private CyclingLock Build(Type kind, WheelAxis axis, int answer = 5) => (CyclingLock)_bench.Lock(kind, "wheel", 1, (l, b) =>
    {
        var lockWithWheels = (CyclingLock)l;
        (lockWithWheels.m_Key, lockWithWheels.m_MaxKey) = ([answer], 10);
        if (l is LockTextBase digits)
        {
            digits.m_Texts = b.Texts(1);
        }

        var trigger = l.m_Triggers[0].Node;
        trigger.SizeDelta = new(160);
        var wheel = trigger.AddComponent<WheelDrag>();
        (wheel.m_Axis, wheel.m_Step) = (axis, axis == WheelAxis.Round ? 36 : 40);
    });

    /// <summary>Points along a drum's axis, or round a dial from its right-hand side in steps of 10 degrees.</summary>
    private static IEnumerable<Vector2> Path(WheelAxis axis, float[] marks)
    {
        for (var mark = 1; mark < marks.Length; mark++)
        {
            var (from, to) = (marks[mark - 1], marks[mark]);
            // Rounding up keeps points at most 10 apart: 85 becomes 9 parts of about 9.4.
            var parts = (int)Math.Ceiling(Math.Abs(to - from) / 10);
            // Later legs skip their first point, as the leg before has just yielded it.
            for (var part = mark == 1 ? 0 : 1; part <= parts; part++)
            {
                var at = from + ((to - from) * part / parts);
                yield return axis switch
                {
                    WheelAxis.Vertical => new(0, at),
                    WheelAxis.Horizontal => new(at, 0),
                    _ => Radius * new Vector2(MathF.Cos(at * MathF.PI / 180), MathF.Sin(at * MathF.PI / 180)),
                };
            }
        }
    }
}
