namespace TS10;

/// <summary>The card room, whose clues are only looked at.</summary>
public sealed class Mission7 : MissionBase
{
    /// <summary>The score card on the first table.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>The box.</summary>
    [Required] public Image m_BoxImage = null!;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The box's icon.</summary>
    [Required] public Sprite m_BoxSprite = null!;

    /// <summary>The door's view.</summary>
    [Required] public Template m_MEDoorGo = null!;

    /// <summary>The notice board's view.</summary>
    [Required] public Template m_MEBiliBoardGo = null!;

    /// <summary>The framed cards' view.</summary>
    [Required] public Template m_MECardsGo = null!;

    /// <summary>The floor's view.</summary>
    [Required] public Template m_MEFloorGo = null!;

    protected override Image Exit => m_DoorOpenImage;

    public void Btn_GetBox()
    {
        PickUp(m_BoxImage, "Box", m_BoxSprite, ItemType.MissionExtension);
        MarkStep(0);
    }

    public void Btn_OpenBiliBoard()
    {
        Done("7_1002");
        OpenView(m_MEBiliBoardGo, this);
    }

    public void Btn_OpenCards()
    {
        Done("7_1005");
        OpenView(m_MECardsGo, this);
    }

    public void Btn_OpenFloor() => OpenView(m_MEFloorGo, this);

    public void Btn_OpenDoor() => UseDoor(m_MEDoorGo, "7_1006");
}
