namespace Wendmark;

/// <summary>
/// The parlour's iron box: a panel of lamp buttons on which four patterns must be lit, one at a time. A pattern found is
/// saved, darkens the panel and lights its plaque; the fourth opens the box.
/// </summary>
public sealed class WM5R1IronBoxLock : LockBase
{
    /// <summary>The buttons' parent: every picture under it is a button, in order.</summary>
    [Required] public Node m_buttonObject = null!;

    /// <summary>The look of each button, an index into both lists of pictures.</summary>
    public int[] m_initKey = [];

    /// <summary>Each look unlit.</summary>
    public Sprite[] m_lightSprites = [];

    /// <summary>Each look lit.</summary>
    public Sprite[] m_touchLightSprites = [];

    /// <summary>The four patterns: the buttons that must be lit, in ascending order.</summary>
    public int[] m_Key1 = [];

    public int[] m_Key2 = [];

    public int[] m_Key3 = [];

    public int[] m_Key4 = [];

    /// <summary>One plaque light for each pattern.</summary>
    public Image[] m_completeLight = [];

    private int[] m_MyKey = [];

    private int[][] Patterns => [m_Key1, m_Key2, m_Key3, m_Key4];

    public override void CloseInit()
    {
        m_MyKey = new int[m_initKey.Length];
        m_Triggers = PicturesUnder(m_buttonObject);
        base.CloseInit();
        ShowButtons();
        for (var pattern = 1; pattern <= Patterns.Length; pattern++)
        {
            ShowLight(pattern);
        }
    }

    // The skip goes again whenever the box opens, for a skip that another close-up took down meanwhile.
    public override void Open()
    {
        base.Open();
        Node.GetComponent<ComponentSkip>()?.ShowSkip();
    }

    /// <summary>Lights a pattern's plaque at once, if it was found.</summary>
    public void ShowLight(int pattern)
    {
        if (Locks.GetOpreationData(PatternKey(pattern)))
        {
            m_completeLight[pattern - 1].Visiable();
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_MyKey[index] = 1 - m_MyKey[index];
        ShowButton(index);
        foreach (var (pattern, lit) in Patterns.Index())
        {
            SetCompleteKey(lit, pattern + 1);
        }

        OpenIf(Enumerable.Range(1, Patterns.Length).All(pattern => Locks.GetOpreationData(PatternKey(pattern))));
    }

    /// <summary>Saves a pattern that is lit now and was not found before, darkens the panel and lights its plaque.</summary>
    public void SetCompleteKey(int[] pattern, int number)
    {
        if (Locks.GetOpreationData(PatternKey(number)) || !isCompleteKey(pattern))
        {
            return;
        }

        Locks.SaveOperationData(PatternKey(number));
        LockReset();
        m_completeLight[number - 1].Show(1);
    }

    /// <summary>Whether exactly the pattern's buttons are lit.</summary>
    public bool isCompleteKey(int[] pattern) =>
        m_MyKey.Index().Where(button => button.Item == 1).Select(button => button.Index).SequenceEqual(pattern);

    public override void LockReset()
    {
        Array.Clear(m_MyKey);
        ShowButtons();
    }

    private string PatternKey(int pattern) => $"{m_OpreationName}key{pattern}";

    private void ShowButtons()
    {
        for (var index = 0; index < m_MyKey.Length; index++)
        {
            ShowButton(index);
        }
    }

    private void ShowButton(int index) =>
        m_Triggers[index].Sprite = (m_MyKey[index] == 1 ? m_touchLightSprites : m_lightSprites)[m_initKey[index]];
}
