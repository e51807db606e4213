using System.Globalization;

namespace Wendmark;

/// <summary>One cell of the honeycomb: empty until tapped, or showing its number from the start.</summary>
public sealed class L1GameItem : Component, IPointerClickHandler
{
    private const float BlinkSeconds = 1.5f;
    private const int Blinks = 8;

    /// <summary>The cell's number on the one path, 1 to 18.</summary>
    public int ID;

    /// <summary>False for a cell that shows its number from the start.</summary>
    public bool CanTouch = true;

    public L1GameItem[] m_borderItems = [];

    public Action<L1GameItem>? onTouch;

    /// <summary>The number the cell holds now; 0 when empty.</summary>
    public int nowID;

    public Text? m_Text { get; private set; }

    public Image? m_Image { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Btn_Touch();

    public void Btn_Touch()
    {
        if (nowID != 0 || P2L1Honeycomb.Instance is not { gameFail: false } panel)
        {
            return;
        }

        nowID = panel.nowNum + 1;
        if (nowID == ID)
        {
            m_Image?.Node.SetActive(true);
        }

        UpdateText();
        onTouch?.Invoke(this);
    }

    public void UpdateText() => m_Text?.Value = nowID == 0 ? "" : nowID.ToString(CultureInfo.InvariantCulture);

    public L1GameItem? GetNextBorderItem() => Array.Find(m_borderItems, cell => cell.nowID == nowID + 1);

    public bool IsBorderItem(L1GameItem cell) => m_borderItems.Contains(cell);

    public void BlikText() => m_Text?.RunBlink(BlinkSeconds, Blinks, null);

    public void ResetItem()
    {
        if (CanTouch)
        {
            nowID = 0;
            UpdateText();
        }

        m_Image?.Node.SetActive(false);
    }

    public void ShowAll()
    {
        nowID = ID;
        UpdateText();
        m_Image?.Node.SetActive(true);
        CanTouch = false;
    }

    /// <summary>The starting look: a fixed cell shows its number, the others are empty.</summary>
    public void Prepare()
    {
        m_Text = Node.Find("Text")?.GetComponent<Text>();
        m_Image = Node.Find("Image")?.GetComponent<Image>();
        nowID = CanTouch ? 0 : ID;
        UpdateText();
        m_Image?.Node.SetActive(false);
    }
}
