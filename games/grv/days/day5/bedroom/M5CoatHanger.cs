/*
 * Two clicks make a move: the first shades a hanger, and the second swaps the pair if they are
 * neighbours or else just drops the choice. Each click ends by comparing m_MyKey with m_Key, and a
 * match opens the lock. Arrange draws an order, adopts it as the current one and clears the
 * choice.
 */
namespace GRV;

/// <summary>Hangers, one below the other, put in order by swapping neighbours.</summary>
public sealed class M5CoatHanger : LockBase
{
    private const float PickedShade = 150 / 255f;

    /// <summary>The picture of each hanger.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The order wanted, and the order at the start.</summary>
    public int[] m_Key = [], m_MyKey = [];

    /// <summary>Lays the hangers out. They close up when they are in order.</summary>
    [Required] public VerticalLayout ButtonObject = null!;

    private int chooseIndex = Picking.None;
    private int[] m_initKey = [];

    public static bool IsAdjoin(int a, int b) => Math.Abs(a - b) == 1;

    public override void OpenInit()
    {
        ShowSolved();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        // Copied before play so that LockReset, also called on closing unsolved, can bring back
        // the starting order.
        m_initKey = [.. m_MyKey];
        Arrange(m_MyKey);
        base.CloseInit();
    }

    public override void Close()
    {
        base.Close();
        if (!m_LockOpend)
        {
            LockReset();
        }
    }

    public override void LockOpen()
    {
        ShowSolved();
        base.LockOpen();
    }

    public override void LockReset() => Arrange(m_initKey);

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        if (chooseIndex == Picking.None)
        {
            Pick(index);
        }
        else
        {
            // With hanger 1 chosen, clicking 0 or 2 swaps; clicking 3, or 1 again, only clears the
            // choice.
            if (IsAdjoin(chooseIndex, index))
            {
                (m_MyKey[chooseIndex], m_MyKey[index]) = (m_MyKey[index], m_MyKey[chooseIndex]);
            }

            Arrange(m_MyKey);
        }

        if (m_MyKey.SequenceEqual(m_Key))
        {
            LockOpen();
        }
    }

    private void ShowSolved()
    {
        Arrange(m_Key);
        ButtonObject.Spacing = 0;
    }

    private void Arrange(int[] order)
    {
        Pick(Picking.None);
        // The copy matters: sharing the array would let later swaps write into m_initKey or m_Key.
        m_MyKey = [.. order];
        foreach (var (hanger, picture) in m_Triggers.Zip(order))
        {
            hanger.Sprite = m_Sprites[picture];
        }
    }

    private void Pick(int picked)
    {
        chooseIndex = picked;
        foreach (var (index, hanger) in m_Triggers.Index())
        {
            hanger.Node.Find("shadowImage")!.Require<Image>().Alpha = index == picked ? PickedShade : 0;
        }
    }
}
