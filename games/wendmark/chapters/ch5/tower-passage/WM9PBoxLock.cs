using System.Globalization;

namespace Wendmark;

/// <summary>
/// The tower door's number box: four arrows, each with a count of moves, walk a grid of numbers from its centre. Once all
/// moves are spent, the numbers walked must add up to the door's number; otherwise Oren says so and the walk starts again.
/// </summary>
public sealed class WM9PBoxLock : LockBase
{
    private const int Centre = 4;
    private const string Plus = "+";
    private const string WrongSum = "S10354";

    /// <summary>The number of each cell, row by row.</summary>
    public int[] m_MyKey = [];

    public int m_Row = 3;

    /// <summary>The door's number.</summary>
    public int m_Key;

    /// <summary>The moves left up, down, left and right.</summary>
    public int[] m_useCount = [];

    /// <summary>The numbers walked, joined by "+", and their sum.</summary>
    public Text[] m_text = [];

    /// <summary>The highlight of each cell.</summary>
    public Image[] m_chooseImage = [];

    /// <summary>The moves left, beside each arrow.</summary>
    public Text[] m_chooseText = [];

    public int chooseIndex { get; private set; } = Centre;

    public int keyCount { get; private set; }

    public int[] m_initUseCount { get; private set; } = [];

    public override void CloseInit()
    {
        base.CloseInit();
        UpdateChooseImage();
        m_initUseCount = [.. m_useCount];
    }

    /// <summary>Direction 0 up, 1 down, 2 left, 3 right.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (Input.TouchCount > 1)
        {
            return;
        }

        if (m_useCount[index] <= 0)
        {
            Refuse(m_Triggers[index].Node);
            return;
        }

        PlayTouchSound();
        if (Target(index) is { } target)
        {
            Walk(index, target);
        }
        else
        {
            Refuse(m_Triggers[index].Node);
        }

        UpdateChooseImage();
        if (m_useCount.All(count => count <= 0))
        {
            Judge();
        }
    }

    public override void LockReset()
    {
        chooseIndex = Centre;
        m_useCount = [.. m_initUseCount];
        Array.ForEach(m_text, text => text.Value = "");
        keyCount = 0;
        UpdateChooseImage();
    }

    public void UpdateChooseImage()
    {
        foreach (var (cell, image) in m_chooseImage.Index())
        {
            image.Alpha = cell == chooseIndex ? 1 : 0;
        }

        foreach (var (direction, text) in m_chooseText.Index())
        {
            text.Value = m_useCount[direction].ToString(CultureInfo.InvariantCulture);
        }
    }

    public void PlayWindowChat() => Locks.StartChat(WrongSum, save: false, LockReset);

    // The cell a move leads to, or none where it would leave the grid or its row.
    private int? Target(int direction)
    {
        var cell = chooseIndex;
        int? target = direction switch
        {
            0 => cell - m_Row,
            1 => cell + m_Row,
            2 => cell % m_Row == 0 ? null : cell - 1,
            _ => (cell + 1) % m_Row == 0 ? null : cell + 1,
        };
        return target is >= 0 && target < m_MyKey.Length ? target : null;
    }

    private void Walk(int direction, int target)
    {
        chooseIndex = target;
        m_useCount[direction]--;
        keyCount += m_MyKey[target];
        var walked = m_text[0];
        walked.Value += (walked.Value.Length == 0 ? "" : Plus) + m_MyKey[target].ToString(CultureInfo.InvariantCulture);
        m_text[1].Value = keyCount.ToString(CultureInfo.InvariantCulture);
    }

    private void Judge()
    {
        if (keyCount == m_Key)
        {
            LockOpen();
        }
        else
        {
            PlayWindowChat();
        }
    }
}
