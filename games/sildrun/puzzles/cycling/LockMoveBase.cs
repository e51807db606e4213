namespace Game02;

/// <summary>Parts that slide a notch at each tap; they may be put back whenever the unsolved puzzle is opened.</summary>
public class LockMoveBase : Velmora.Kit.Locks.LockMoveBase
{
    /// <summary>Puts every part back at its start when the unsolved pop-up opens.</summary>
    public bool isInit;

    public override void Btn_Open()
    {
        if (!m_LockOpend && isInit)
        {
            ShowAll(Start);
        }

        base.Btn_Open();
    }
}
