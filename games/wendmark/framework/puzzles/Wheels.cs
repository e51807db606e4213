namespace Wendmark;

/// <summary>Wheels of texts, each with a group of its own; every tap shows the next text of that wheel's group.</summary>
public class LockEnglishDifferentBase : LockBase
{
    /// <summary>The answer: a text of each wheel's group.</summary>
    public int[] m_Key = [];

    /// <summary>The choices shown now.</summary>
    public int[] m_MyKey = [];

    /// <summary>The texts of every wheel, group after group.</summary>
    public string[] m_contentStr = [];

    /// <summary>The wheels, and the mirrors of the first of them.</summary>
    public Text[] m_text = [];

    public Text[] m_mainText = [];

    /// <summary>How many texts each wheel's group holds.</summary>
    public int[] m_numberMax = [];

    public override void OpenInit()
    {
        Show(m_Key);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        Show(new int[m_text.Length]);
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_MyKey[index] = (m_MyKey[index] + 1) % Math.Max(1, m_numberMax[index]);
        ShowWheel(index, m_MyKey[index]);
        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }

    private void Show(int[] choices)
    {
        m_MyKey = [.. choices];
        foreach (var (index, choice) in choices.Index())
        {
            ShowWheel(index, choice);
        }
    }

    private void ShowWheel(int index, int choice)
    {
        var text = m_contentStr.ElementAtOrDefault(m_numberMax.Take(index).Sum() + choice) ?? "";
        m_text[index].Value = text;
        m_mainText.ElementAtOrDefault(index)?.Value = text;
    }
}

/// <summary>Four hexagons of coloured dots: one is picked, and the dots round it shift a place left or right.</summary>
public class LockRotateHexagon : LockBase
{
    private const int Hexagons = 4;
    private const int ShiftLeft = 4;
    private const int ShiftRight = 5;

    public Image[] dot = [];

    /// <summary>The mark of each picked hexagon.</summary>
    public Image[] hexagon = [];

    /// <summary>The colours; a dot of value v shows the colour v - 1, and 0 shows none.</summary>
    public Sprite[] dotSprite = [];

    public int[] m_myKey = [];

    public int[] m_Key = [];

    public int[] m_initKey = [];

    public bool[] isSelect = new bool[Hexagons];

    /// <summary>The dots round each hexagon, in ring order.</summary>
    public int[] hexagonDot1 = [];

    public int[] hexagonDot2 = [];

    public int[] hexagonDot3 = [];

    public int[] hexagonDot4 = [];

    private int[][] Rings => [hexagonDot1, hexagonDot2, hexagonDot3, hexagonDot4];

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_myKey];
        RefreshDots();
    }

    public override void LockReset()
    {
        m_myKey = [.. m_initKey];
        RefreshDots();
        Pick(-1);
    }

    public override void Btn_TriggerClick(int index)
    {
        var picked = Array.IndexOf(isSelect, true);
        if (index < Hexagons)
        {
            Pick(index);
        }
        else if (picked >= 0 && index is ShiftLeft or ShiftRight)
        {
            Ring.Turn(m_myKey, Rings[picked], index == ShiftLeft ? 1 : -1);
        }

        RefreshDots();
        OpenIf(m_Key.SequenceEqual(m_myKey));
    }

    private void Pick(int index)
    {
        for (var each = 0; each < Hexagons; each++)
        {
            isSelect[each] = each == index;
            hexagon.ElementAtOrDefault(each)?.Node.SetActive(each == index);
        }
    }

    private void RefreshDots()
    {
        foreach (var (index, image) in dot.Index())
        {
            var value = m_myKey.ElementAtOrDefault(index);
            if (value > 0)
            {
                image.Sprite = dotSprite[value - 1];
            }

            image.Alpha = value > 0 ? 1 : 0;
        }
    }
}
