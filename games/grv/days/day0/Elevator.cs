namespace GRV;

/// <summary>The lift. The porter stays until the player stops arguing, and then the gate can be opened.</summary>
public sealed class Elevator : NormalRoomBase
{
    /// <summary>The porter, and the gate.</summary>
    [Required] public Image m_Role1001 = null!, m_Door = null!;

    /// <summary>The way out, hidden until the gate is open.</summary>
    [Required] public Node m_GoCorridorBtn = null!;

    /// <summary>The floor buttons.</summary>
    [Required] public M0LockTextSprClick m_LockPass = null!;

    /// <summary>It has no guest and no script to restore.</summary>
    public override void Init()
    {
    }

    public override void Open()
    {
        base.Open();
        Window_Common.GetWindow()?.m_TipBtnRt.SetActive(false);
        StartChat("1001", OnParagraphEnd);
    }

    public override void Btn_GoCorridor()
    {
        SaveDo("电梯结束");
        Window_Common.GetWindow()?.m_TipBtnRt.SetActive(true);
        base.Btn_GoCorridor();
    }

    public void Btn_Role1001Click() => StartChat("1007", OnParagraphEnd);

    public void Say1008() => StartChat("1008", OnParagraphEnd);

    public void Btn_DoorClick() =>
        m_Door.Node.TweenSize(new Vector2(0, 640), 0.8f).OnComplete(() => m_GoCorridorBtn.SetActive(true));

    private void OnParagraphEnd(ChatEndItem end)
    {
        if (end.ChatId == "1007")
        {
            SetPorterListening(true);
        }
        else if (end.ChatId is "1004" or "1009")
        {
            SetPorterListening(false);
            m_Role1001.Hide(0.5f);
            m_Door.RaycastTarget = true;
        }
    }

    private void SetPorterListening(bool listening)
    {
        m_Role1001.RaycastTarget = listening;
        m_LockPass.m_IsInput = listening;
    }
}
