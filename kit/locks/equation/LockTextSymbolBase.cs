namespace Velmora.Kit.Locks;

/// <summary>Fixed numbers with a slot between each two, to be filled so that they make a true <see cref="Equation"/>.</summary>
public abstract class LockTextSymbolBase : CyclingLock
{
    private const int Empty = 0;

    /// <summary>The slots.</summary>
    public Text[] m_Texts = [];

    /// <summary>The symbols that a slot runs through; the first is the empty slot.</summary>
    public string[] m_textSprite = [];

    /// <summary>The numbers, from the left.</summary>
    public int[] number = [11, 4, 4, 1, 33, 3];

    /// <summary>What a right side stands for that is not a whole number, so that it equals no left side.</summary>
    protected virtual double NotWhole => Equation.NotWhole;

    protected override int Steps => Math.Min(m_MaxKey, m_textSprite.Length);

    public override void LockReset() => ShowAll(Dials.Start(m_Key));

    public override void LockOpen()
    {
        ShowAll(m_Key);
        base.LockOpen();
    }

    public bool JudgeEquality()
    {
        var symbols = m_MyKey.Select(value => Plain(m_textSprite[value])).Append("");
        var row = number.Zip(symbols, (value, symbol) => CodeEntry.Digits(value) + symbol);
        return !m_MyKey.Contains(Empty) && Equation.Holds(string.Concat(row), NotWhole);
    }

    protected override void Judge() => OpenIf(JudgeEquality());

    protected override void ShowValue(int index, int value) => m_Texts[index].Value = m_textSprite[value];

    // A template may show the printer's signs, which read better on a drum.
    private static string Plain(string symbol) => symbol.Replace('−', '-').Replace('×', '*').Replace('÷', '/');
}
