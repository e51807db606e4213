namespace Wendmark;

/// <summary>
/// The powder dispenser's tablet: digit wheels that each count up at a tap, all starting at 0. Every display of a
/// wheel shows its digit. At the PIN the digits stay a second, input held, before the dispenser opens.
/// </summary>
public sealed class WMWRTabletPC : CyclingLock
{
    private const float ShownSeconds = 1;

    public Text[] m_Texts0 = [];
    public Text[] m_Texts1 = [];
    public Text[] m_Texts2 = [];
    public Text[] m_Texts3 = [];
    public Text[] m_Texts4 = [];
    public Text[] m_Texts5 = [];
    public Text[] m_Texts6 = [];

    private Text[][] Displays => [m_Texts0, m_Texts1, m_Texts2, m_Texts3, m_Texts4, m_Texts5, m_Texts6];

    protected override int[] StartValues => new int[m_Key.Length];

    public override void LockReset() => ShowAll(StartValues);

    public override void LockOpen()
    {
        ShowAll(m_Key);
        Running.BlockInput(true);
        OpenAfter(ShownSeconds, () =>
        {
            base.LockOpen();
            Running.BlockInput(false);
        });
    }

    protected override void ShowValue(int index, int value)
    {
        foreach (var display in Displays.ElementAtOrDefault(index) ?? [])
        {
            display.Value = CodeEntry.Digits(value);
        }
    }
}
