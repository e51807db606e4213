namespace GRV;

/// <summary>The box on the bedroom door. Behind its cover lie a wire, once the telephone has rung it, and then a maze.</summary>
public sealed class M5DoorGuard : BagPopBase
{
    /// <summary>The cover.</summary>
    [Required] public OperationItem screwOperation = null!;

    /// <summary>What lies behind it: first the one, then the other.</summary>
    [Required] public Node m_BoxGo = null!, m_MazeGo = null!;

    public override void Open()
    {
        base.Open();
        ShowBox();
    }

    public void ShowBox()
    {
        if (IsDo("M6PhoneLock"))
        {
            var isWireTaken = IsDo("Get电线");
            m_BoxGo.SetActive(!isWireTaken);
            m_MazeGo.SetActive(isWireTaken);
        }
    }

    public void LeftScrewOver() => LiftCoverIfOut(M5BedRoom.M6RightScrew);

    public void RightScrewOver() => LiftCoverIfOut(M5BedRoom.M6LeftScrew);

    private void LiftCoverIfOut(string otherScrew)
    {
        if (IsDo(otherScrew))
        {
            screwOperation.m_Value = 1;
            screwOperation.CompleteTween(ShowBox);
        }
    }
}
