namespace GRV;

/// <summary>Dials that turn clockwise, one step for each tap. The triggers are the dials.</summary>
public class LockRotateBase : CyclingLock
{
    /// <summary>Positions in a full turn.</summary>
    public int m_MaxKey;

    /// <summary>Where the dials start; at 0 when empty.</summary>
    public List<int> m_InitKey = [];

    protected Node[] m_Trans => [.. m_Triggers.Select(dial => dial.Node)];

    protected int m_Power => Dials.DegreesPerStep(m_MaxKey);

    protected override int Steps => m_MaxKey;

    protected override IReadOnlyList<int> StartValues => m_InitKey;

    public override void CloseInit()
    {
        base.CloseInit();
        ShowAll(atOnce: !Node.ActiveInHierarchy);
    }

    public override void LockReset() => CloseInit();

    protected override void ShowPart(int index, bool atOnce) => m_Trans[index].TurnTo(m_Power * m_MyKey[index], atOnce);
}
