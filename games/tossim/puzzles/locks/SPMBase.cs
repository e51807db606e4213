namespace TS10;

/// <summary>A row of code wheels.</summary>
public abstract class SPMBase : MissionExtendsBase
{
    /// <summary>What is tapped to turn each wheel.</summary>
    [Required] public Image[] m_ItemTriggers = null!;

    /// <summary>The strip of each wheel.</summary>
    [Required] public Node[] m_ContentTrans = null!;

    /// <summary>Where each wheel stands.</summary>
    [Required] public int[] m_myKey = null!;

    /// <summary>The positions that open it, as digits.</summary>
    [Required] public string m_CorrectKey = "";

    /// <summary>The positions of one wheel.</summary>
    public int m_NumCount = 10;

    /// <summary>Half the distance between two digits.</summary>
    public int m_ItemSpace = 50;

    private WrongSetting Tries => field ??= new WrongSetting(m_myKey.Length);

    public virtual void Btn_ItemClick(int wheel)
    {
        var slide = WheelStrip.Turn(m_ContentTrans, m_myKey, wheel, m_NumCount, m_ItemSpace);
        var opened = CodeEntry.Digits(m_myKey) == m_CorrectKey;
        Tries.Turned(wheel, opened, [.. m_ItemTriggers.Select(trigger => trigger.Node)]);
        if (opened)
        {
            m_ItemTriggers.TakeTaps(false);
            slide.OnComplete(Success);
        }
    }

    protected abstract void Success();
}
