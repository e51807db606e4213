namespace RWPN;

/// <summary>The crust of sand on a standing stone, which only the brush removes.</summary>
public class StoneEaser : UIDETB
{
    /// <summary>The room.</summary>
    [Required] public Mission3 m_Mission = null!;

    /// <summary>The stone's progress key.</summary>
    public string m_operName = "";

    /// <summary>The clean stone in the room.</summary>
    [Required] public Image m_RoomLook = null!;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!Needs("Brush", "T1010"))
        {
            return;
        }

        base.OnPointerDown(pointer);
        Save(m_operName);
        SaveAfter("3005", "Brush1", "Brush2", "Brush3", "Brush4");
    }

    public override void Complete()
    {
        m_RoomLook.ShowImage();
        Mission3.RememberBrushed(m_operName);
    }
}
