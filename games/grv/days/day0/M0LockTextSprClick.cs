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

    private int _entered;

    public bool m_IsInput { get; set; }

    public override void Btn_TriggerClick(int index)
    {
        if (!m_IsInput || _entered == m_Key.Length)
        {
            return;
        }

        SoundManager.PlayClick();
        var place = m_TextImgs[_entered++];
        place.Sprite = m_TextSprs[index];
        place.Node.SetActive(true);
        if (_entered == m_Key.Length)
        {
            BtnEnter();
        }
    }

    public void Btn_Clear()
    {
        _entered = 0;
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
