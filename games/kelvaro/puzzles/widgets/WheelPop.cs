using Velmora.Kit.Rooms;

namespace kelvaro;

/// <summary>A pop of code wheels, each a strip of symbols behind a window, solved when they read the code.</summary>
public abstract class WheelPop : BagPopBase
{
    /// <summary>The wheels' tap areas.</summary>
    public Image[] m_ItemTriggers = [];

    /// <summary>The wheels' strips.</summary>
    public Node[] m_ContentTrans = [];

    public string m_CorrectKey = "";

    /// <summary>The symbol of each position.</summary>
    public string[] m_ChooseNum = [];

    /// <summary>The position of each wheel, as the template sets it.</summary>
    public int[] m_myKey = [];

    /// <summary>Half the distance between two symbols on a strip.</summary>
    public float m_ItemSpace;

    /// <summary>What the wheels read, in the form of the code.</summary>
    protected abstract string Entry { get; }

    protected bool Turn(int wheel, int positions, Action opened) =>
        WheelStrip.TurnToCode(new WheelRow(m_ItemTriggers, m_ContentTrans, m_myKey, m_ItemSpace, m_CorrectKey), wheel, positions, () => Entry, opened);
}
