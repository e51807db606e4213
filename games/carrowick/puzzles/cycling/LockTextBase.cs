namespace Carrowick;

/// <summary>A number lock: each tap raises one digit.</summary>
public class LockTextBase : CyclingLock
{
    /// <summary>The digits.</summary>
    public Text[] m_Texts = [];

    protected override void ShowValue(int index, int value) => m_Texts[index].Value = CodeEntry.Digits(value);
}
