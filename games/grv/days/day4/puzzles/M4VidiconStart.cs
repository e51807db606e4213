namespace GRV;

/// <summary>The wheels that switch the camera on.</summary>
public sealed class M4VidiconStart : CyclingLock
{
    /// <summary>The wheels.</summary>
    public Text[] m_Texts = [];

    /// <summary>Values on a wheel.</summary>
    public int m_MaxKey = 10;

    /// <summary>The symbol for each value.</summary>
    public string[] strKey = [];

    protected override int Steps => m_MaxKey;

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var (wheel, value) in m_Texts.Zip(m_Key))
        {
            wheel.Value = CodeEntry.Digits(value);
        }
    }

    public override void LockReset()
    {
        Array.Clear(m_MyKey);
        ShowAll(atOnce: true);
    }

    protected override void ShowPart(int index, bool atOnce) => m_Texts[index].Value = strKey[m_MyKey[index]];
}
