namespace GRV;

/// <summary>The porter shows the player to bed. On a later visit a finger shows that the corridor scrolls.</summary>
public sealed class M0Corridor : CorridorBase
{
    /// <summary>The finger, and the arrow beside it.</summary>
    [Required] public Node m_FingerRt = null!, m_Arrow = null!;

    public override void Open()
    {
        var welcome = Window_Chat.CanStart("1012", end =>
        {
            if (end.ChatId == "1015" || end.AnswerID == "L_1003")
            {
                Btn_DoorClick(0);
            }
        });
        base.Open();
        var showsHint = welcome == null && !IsDo("ShowFingerRt");
        ActiveObject([m_FingerRt, m_Arrow], showsHint);
        if (showsHint && !Tweens.IsTweening(m_FingerRt))
        {
            m_FingerRt.TweenAnchoredMoveX(170, 1.5f).SetEase(Ease.Linear).SetLoops(-1);
        }
    }

    public void Btn_DoorClick(int index)
    {
        if (index is 0 or 1)
        {
            Btn_Close(index == 0 ? MissionManager.BedRoomName : "Room2Panel");
        }
    }
}
