namespace GRV;

/// <summary>A number code: wheels when there are as many triggers as cells, and otherwise a keypad whose key i types i.</summary>
public class LockTextBase : CyclingLock
{
    /// <summary>The cells.</summary>
    public Text[] m_Texts = [];

    /// <summary>Values on a wheel.</summary>
    public int m_MaxKey = 10;

    /// <summary>The character for each value; digits when empty.</summary>
    public string m_KeyStr = "";

    /// <summary>What has been typed on the keypad.</summary>
    protected string StrMyKey = "";

    protected override int Steps => m_MaxKey;

    private bool HasWheels => m_Texts.Length == m_Triggers.Length;

    private string Code => CodeEntry.Digits(m_Key);

    public override void CloseInit()
    {
        StrMyKey = "";
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (HasWheels)
        {
            base.Btn_TriggerClick(index);
            return;
        }

        SoundManager.PlayClick();
        var result = CodeEntry.Type(ref StrMyKey, Symbol(index), Code, m_Texts.Length);
        ShowInCells(StrMyKey);
        if (result == EntryResult.Right)
        {
            LockOpen();
        }
        else if (result == EntryResult.Wrong)
        {
            WrongCode.Reject(this, m_Texts, ClearEntry);
        }
    }

    public virtual void Btn_Delete()
    {
        if (!HasWheels && !m_LockOpend && CodeEntry.Delete(ref StrMyKey))
        {
            ShowInCells(StrMyKey);
        }
    }

    protected override void ShowPart(int index, bool atOnce)
    {
        if (HasWheels)
        {
            m_Texts[index].Value = Symbol(m_MyKey[index]);
        }
        else
        {
            ShowInCells(Code);
        }
    }

    private string Symbol(int value) => m_KeyStr == "" ? CodeEntry.Digits(value) : m_KeyStr[value].ToString();

    private void ClearEntry()
    {
        StrMyKey = "";
        ShowInCells(StrMyKey);
    }

    private void ShowInCells(string characters)
    {
        for (var cell = 0; cell < m_Texts.Length; cell++)
        {
            m_Texts[cell].Value = cell < characters.Length ? characters[cell].ToString() : "";
        }
    }
}
