namespace Velmora.Kit.Locks;

/// <summary>Dials that turn clockwise when they are tapped. Unturned, a dial shows 0.</summary>
public abstract class LockRotateBase : CyclingLock
{
    protected int m_Power => Dials.DegreesPerStep(m_MaxKey);

    protected virtual Node Dial(int index) => m_Triggers[index].Node;

    protected override void ShowValue(int index, int value) => Dial(index).TurnTo(m_Power * value, atOnce: true);

    protected override void ShowStep(int index, int value, int by)
    {
        Dial(index).TweenRotate(m_Power * by, StepSeconds, RotateMode.Added);
        Journal.Info($"{value}");
    }
}
