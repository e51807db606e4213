namespace Carrowick;

/// <summary>A radio whose knobs also turn back.</summary>
public class CwSuperintendentFM : LockRotateTriggerBase
{
    public void Btn_TriggerLeftClick(int index)
    {
        if (!m_LockOpend)
        {
            Step(index, -1);
        }
    }
}
