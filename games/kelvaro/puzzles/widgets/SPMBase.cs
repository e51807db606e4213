namespace kelvaro;

/// <summary>Symbol wheels: the symbols they show, joined, must read the code.</summary>
public class SPMBase : WheelPop
{
    protected override string Entry => string.Concat(m_myKey.Select(position => m_ChooseNum[position]));

    public virtual void Btn_ItemClick(int wheel)
    {
        // The top pop closes as the wheels come right, while this pop is the one shown.
        if (Turn(wheel, m_ChooseNum.Length, Success))
        {
            m_IsOver = true;
        }
    }

    public virtual void Success()
    {
    }
}
