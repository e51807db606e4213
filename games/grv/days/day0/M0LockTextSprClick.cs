namespace GRV;

/// <summary>The lift's buttons. Every floor is the same floor, so any full entry is accepted.</summary>
public sealed class M0LockTextSprClick : LockBase
{
    /// <summary>Only its length matters.</summary>
    public string m_Key = "";

    /// <summary>The places of the digits.</summary>
    public Image[] m_TextImgs = [];

    /// <summary>The pictures of the digits, from 1.</summary>
    public Sprite[] m_TextSprs = [];

    /// <summary>The lift.</summary>
    [Required] public Elevator m_Elevator = null!;

    public bool m_IsInput { get; set; }

    /// <summary>The floors pressed so far, as digits from 1.</summary>
    public string m_MyKey { get; private set; } = "";

    public override void Btn_TriggerClick(int index)
    {
        if (!m_IsInput || m_MyKey.Length == m_Key.Length)
        {
            return;
        }

        SoundManager.PlayClick();
        var place = m_TextImgs[m_MyKey.Length];
        m_MyKey += index + 1;
        place.Sprite = m_TextSprs[index];
        place.Node.SetActive(true);
        if (m_MyKey.Length == m_Key.Length)
        {
            BtnEnter();
        }
    }

    public void Btn_Clear()
    {
        m_MyKey = "";
        ActiveObject(m_TextImgs.Select(place => place.Node), false);
    }

    private void BtnEnter()
    {
        CanTouch = false;
        DelayStart(0.3f, () =>
        {
            Btn_Clear();
            m_Elevator.Say1008();
            CanTouch = true;
        });
    }
}
