namespace GRV;

/// <summary>A cover over a room whose story is over. A tap on it lets the guest speak, if there still is one.</summary>
public sealed class EndClickTip : GameBase, IPointerClickHandler
{
    /// <summary>The room.</summary>
    [Required] public NormalRoomBase m_Room = null!;

    /// <summary>Whether it starts taking taps when the day's story ends.</summary>
    public bool m_IsMainRoom;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!m_Room.GetRoleDie())
        {
            m_Room.OnRoleClick();
        }
    }

    protected override void OnCreate()
    {
        if (m_IsMainRoom)
        {
            NotificationCenter.Instance.addObserver(Notif, this, NotificationName.RefreshEndPuzzle);
            Notif(null);
        }
    }

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    private void Notif(object? arg) => Node.Require<Image>().RaycastTarget |= m_Room.IsEndPuzzle();
}
