namespace kelvaro;

/// <summary>A box of digit wheels: the wheels' positions, read as digits, open it.</summary>
public class BoxLockBase : WheelPop
{
    [Required] public Image m_BoxCloseImage = null!, m_BoxOpenImage = null!, m_BoxLockImage = null!;

    /// <summary>The digit that the lock shows for each wheel; their count is the code's length.</summary>
    public Text[] m_BoxLockTexts = [];

    /// <summary>The panel that holds the wheels.</summary>
    [Required] public Node m_PasswordGo = null!;

    /// <summary>Positions of a wheel.</summary>
    public int m_NumCount;

    public bool m_IsPasswordOver { get; private set; }

    protected override string Entry => CodeEntry.Digits(m_myKey.Take(m_BoxLockTexts.Length));

    public void Btn_OpenPasswords() => m_PasswordGo.SetActive(true);

    public void Btn_PasswordItemClick(int wheel)
    {
        Turn(wheel, m_NumCount, PasswordSuccess);
        m_BoxLockTexts[wheel].Value = m_ChooseNum[m_myKey[wheel]];
    }

    public virtual void PasswordSuccess()
    {
        m_BoxCloseImage.Hide();
        m_BoxOpenImage.Show();
        m_BoxLockImage.Hide(RaycastTarget: false);
        Array.ForEach(m_BoxLockTexts, digit => digit.Hide());
        m_IsPasswordOver = true;
        MissionManager.Instance.ClosePop();
    }

    /// <summary>Once open, the box's own button closes the pop on top.</summary>
    public void Btn_PasswordOver()
    {
        if (m_IsPasswordOver)
        {
            MissionManager.Instance.ClosePop();
        }
    }
}
