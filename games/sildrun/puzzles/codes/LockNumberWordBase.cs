namespace Game02;

/// <summary>Digits written into fixed places, with delete and clear. A full wrong entry shakes and stays until deleted.</summary>
public class LockNumberWordBase : LockBase
{
    protected const string Blank = "-";

    /// <summary>A display for each place.</summary>
    public Text[] m_Texts = [];

    /// <summary>The answer, a digit for each place.</summary>
    public int[] m_Key = [];

    /// <summary>The digits written so far; a blank place holds "".</summary>
    public string[] m_MyKey = [];

    /// <summary>How many places are written.</summary>
    public int Number;

    protected bool IsFull => Number >= m_Key.Length;

    protected bool IsRight => IsFull && m_MyKey.Select(int.Parse).SequenceEqual(m_Key);

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key.Select(digit => CodeEntry.Digits(digit))];
        Number = m_Key.Length;
        ShowAll();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = [.. m_Key.Select(_ => "")];
        Number = 0;
        ShowAll();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!Write(index))
        {
            return;
        }

        if (IsFull)
        {
            OpenIf(IsRight);
            RefuseIfWrong();
        }
    }

    public virtual void Btn_Delete()
    {
        if (Number == 0)
        {
            return;
        }

        Number--;
        Locks.PlaySound(nameof(SoundName.missionButton));
        m_MyKey[Number] = "";
        ShowAll();
    }

    public virtual void Btn_Clear()
    {
        Number = 0;
        Locks.PlaySound(nameof(SoundName.missionButton));
        Array.Fill(m_MyKey, "");
        ShowAll();
    }

    /// <summary>Writes a digit in the next place; false when all are written.</summary>
    protected bool Write(int digit)
    {
        if (IsFull)
        {
            return false;
        }

        PlayTouchSound();
        m_MyKey[Number] = CodeEntry.Digits(digit);
        Number++;
        ShowAll();
        return true;
    }

    protected void RefuseIfWrong()
    {
        if (!IsRight)
        {
            Refuse(Node);
        }
    }

    private void ShowAll()
    {
        foreach (var (text, digit) in m_Texts.Zip(m_MyKey))
        {
            text.Value = digit == "" ? Blank : digit;
        }
    }
}
