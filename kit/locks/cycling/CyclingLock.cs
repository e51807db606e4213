using Velmora.Kit.Rooms;

namespace Velmora.Kit.Locks;

/// <summary>A row of elements that each step round their values. Subclasses say how a value is shown.</summary>
public abstract class CyclingLock : LockBase, IWheelLock
{
    protected const float StepSeconds = 0.1f;

    /// <summary>The answer, a value for each element.</summary>
    public int[] m_Key = [];

    /// <summary>The number of values of an element.</summary>
    public int m_MaxKey = 10;

    /// <summary>The start values, 0 where none are given; then the present ones.</summary>
    public int[] m_MyKey = [];

    private int[]? _start;

    protected Dials Rule => new(m_MyKey, m_Key, Steps);

    protected virtual int Steps => m_MaxKey;

    /// <summary>Whether a wrong setting, left alone a moment once the row is set, rattles the lock: a lock with no try of its own.</summary>
    protected virtual bool RattlesWhenWrong => false;

    private WrongSetting Tries => field ??= new WrongSetting(m_Key.Length, setByTheLast: true);

    protected virtual int[] StartValues => Dials.Start(m_Key, m_MyKey);

    /// <summary>The values that the puzzle began with, and that a reset brings back.</summary>
    protected int[] Start => _start ??= StartValues;

    public override void OpenInit()
    {
        ShowAll(m_Key);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        ShowAll(Start);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index) => Step(index, 1);

    public bool StepBack(Node trigger)
    {
        var index = Array.FindIndex(m_Triggers, image => image.Node == trigger);
        return index >= 0 && StepBack(index);
    }

    public bool? StepForward(Node trigger)
    {
        var index = Array.FindIndex(m_Triggers, image => image.Node == trigger);
        return index >= 0 ? StepForward(index) : null;
    }

    /// <summary>Steps an element forwards, where a tap may not; null where a tap is the step forwards.</summary>
    protected virtual bool? StepForward(int index) => null;

    /// <summary>Steps an element back, where a tap is the plain step forwards; a lock with rules of its own for a tap has no way back.</summary>
    protected virtual bool StepBack(int index)
    {
        if (!TapIsDeclaredBy(typeof(CyclingLock)))
        {
            return false;
        }

        Step(index, -1);
        return true;
    }

    protected bool TapIsDeclaredBy(Type type) =>
        GetType().GetMethod(nameof(Btn_TriggerClick), [typeof(int)])?.DeclaringType == type;

    protected virtual void Step(int index, int by)
    {
        PlayTouchSound();
        ShowStep(index, Rule.Step(index, by), by);
        Judge();
        if (RattlesWhenWrong && index < m_Key.Length)
        {
            Tries.Turned(index, m_LockOpend || IsSolved, Node);
        }
    }


    protected virtual void Judge() => OpenIf(Rule.IsSolved);

    /// <summary>Sets every element to a value at once; a setting made so is no try.</summary>
    protected void ShowAll(int[] values)
    {
        if (RattlesWhenWrong)
        {
            Tries.Forget();
        }

        m_MyKey = [.. values];
        foreach (var (index, value) in values.Index())
        {
            ShowValue(index, value);
        }
    }

    protected abstract void ShowValue(int index, int value);

    /// <summary>Shows the value that a tap has led to.</summary>
    protected virtual void ShowStep(int index, int value, int by) => ShowValue(index, value);
}
