namespace RWPN;

/// <summary>A row of wheels, each a strip of symbols behind a window.</summary>
public abstract class WheelLock : BagPopBase
{
    /// <summary>The wheels' tap areas.</summary>
    [Required] public Image[] m_ItemTriggers = [];

    /// <summary>The strips; later symbols lie higher.</summary>
    [Required] public Node[] m_ContentTrans = [];

    /// <summary>The answer.</summary>
    public string m_CorrectKey = "";

    /// <summary>The symbols in turning order.</summary>
    public string[] m_ChooseNum = [];

    /// <summary>Where each wheel stands; it must agree with where its strip starts.</summary>
    public int[] m_myKey = [];

    /// <summary>Half the distance between two symbols.</summary>
    public float m_ItemSpace;

    /// <summary>What the wheels read, in the form of the answer.</summary>
    protected abstract string Entry { get; }

    private WrongSetting Tries => field ??= new WrongSetting(m_myKey.Length);

    protected void Turn(int wheel, int positions, Action opened)
    {
        var row = new WheelRow(m_ItemTriggers, m_ContentTrans, m_myKey, m_ItemSpace, m_CorrectKey);
        var open = WheelStrip.TurnToCode(row, wheel, positions, () => Entry, opened);
        Tries.Turned(wheel, open, [.. m_ItemTriggers.Select(trigger => trigger.Node)]);
    }
}
