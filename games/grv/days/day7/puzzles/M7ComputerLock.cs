namespace GRV;

/// <summary>A keypad that is dead until Num Lock is on.</summary>
public sealed class M7ComputerLock : LockTextBase
{
    /// <summary>The Num Lock light.</summary>
    [Required] public Node m_GreenDotGo = null!;

    private bool isNumLock;

    public void Btn_NumLock()
    {
        isNumLock = !isNumLock;
        m_GreenDotGo.SetActive(isNumLock);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (isNumLock)
        {
            base.Btn_TriggerClick(index);
        }
    }
}
