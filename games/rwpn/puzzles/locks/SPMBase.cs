namespace RWPN;

/// <summary>Wheels whose symbols, joined, must read as the answer.</summary>
public class SPMBase : WheelLock
{
    protected override string Entry => string.Concat(m_myKey.Select(value => m_ChooseNum[value]));

    public virtual void Success()
    {
    }

    public void Btn_ItemClick(int wheel) => Turn(wheel, m_ChooseNum.Length, Success);

    protected void UseDigits() => m_ChooseNum = [.. "0123456789".Select(char.ToString)];
}
