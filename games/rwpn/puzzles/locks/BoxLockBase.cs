namespace RWPN;

/// <summary>A box with a panel of wheels. Its answer is the wheels' positions, whatever they show.</summary>
public class BoxLockBase : WheelLock
{
    /// <summary>The shut box.</summary>
    [Required] public Image m_BoxCloseImage = null!;

    /// <summary>The open box.</summary>
    [Required] public Image m_BoxOpenImage = null!;

    /// <summary>The lock on the box.</summary>
    [Required] public Image m_BoxLockImage = null!;

    /// <summary>The panel of wheels.</summary>
    [Required] public Node m_PasswordGo = null!;

    /// <summary>Each wheel's symbol as it shows on the box.</summary>
    [Required] public Text[] m_BoxLockTexts = [];

    /// <summary>The positions of a wheel.</summary>
    public int m_NumCount;

    protected override string Entry => CodeEntry.Digits(m_myKey.Take(m_BoxLockTexts.Length));

    public virtual void PasswordSuccess()
    {
        m_BoxCloseImage.HideImage();
        m_BoxOpenImage.ShowImage();
        m_BoxLockImage.HideImage(raycastTarget: false);
        foreach (var symbol in m_BoxLockTexts)
        {
            symbol.HideText();
        }

        UIRoot.Instance.ClosePop();
    }

    public void Btn_OpenPasswords()
    {
        UIRoot.Instance.OpenPop(() => m_PasswordGo.SetActive(false));
        m_PasswordGo.SetActive(true);
    }

    public void Btn_PasswordItemClick(int wheel)
    {
        Turn(wheel, m_NumCount, PasswordSuccess);
        m_BoxLockTexts[wheel].Value = m_ChooseNum[m_myKey[wheel]];
    }
}
