namespace Game02;

/// <summary>Dials where a tap turns every dial but the one tapped. It can be reset.</summary>
public sealed class Locked : LockRotateBase
{
    /// <summary>What the player thinks on first seeing it.</summary>
    private const string FirstLook = "221";

    public override void Btn_Open()
    {
        Locks.StartChat(FirstLook, save: true);
        base.Btn_Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        foreach (var dial in Enumerable.Range(0, m_MyKey.Length).Where(dial => dial != index))
        {
            ShowStep(dial, Rule.Step(dial, 1), 1);
        }

        Judge();
    }

    public override void LockReset()
    {
        m_MyKey = new int[m_MyKey.Length];
        foreach (var index in Enumerable.Range(0, m_MyKey.Length))
        {
            Dial(index).TurnTo(0, atOnce: false);
        }
    }
}
