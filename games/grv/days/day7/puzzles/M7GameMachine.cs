namespace GRV;

/// <summary>A row of symbols, filled by the triggers and judged when the star is pressed.</summary>
public sealed class M7GameMachine : LockBase
{
    /// <summary>The trigger for each slot.</summary>
    public int[] m_Key = [];

    /// <summary>The symbol of each trigger.</summary>
    public Sprite[] m_inputSprite = [];

    /// <summary>The slots.</summary>
    public Image[] m_inputImage = [];

    /// <summary>Set by the template for its own layout; the lock reads none of them.</summary>
    public Node[] m_Trans = [];

    /// <summary>The star button.</summary>
    [Required] public Image m_starImage = null!;

    private readonly List<int> m_MyKey = [];

    public override void OpenInit()
    {
        base.OpenInit();
        m_starImage.RaycastTarget = false;
    }

    public override void CloseInit()
    {
        DeleteButton();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        if (m_MyKey.Count < m_Key.Length)
        {
            var slot = m_inputImage[m_MyKey.Count];
            slot.Sprite = m_inputSprite[index];
            slot.Visiable();
            m_MyKey.Add(index);
        }
    }

    public void OnClickStar()
    {
        if (m_Value == 0 && m_MyKey.SequenceEqual(m_Key))
        {
            LockOpen();
        }
        else
        {
            DeleteButton();
        }
    }

    public void DeleteButton()
    {
        if (m_Value == 0)
        {
            m_MyKey.Clear();
            InVisiable(m_inputImage);
        }
    }

    public void SetTrigger(bool isOn) => RayCastImages(m_Triggers, isOn);
}
