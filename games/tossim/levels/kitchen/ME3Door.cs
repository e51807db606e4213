namespace TS10;

/// <summary>The kitchen's door, which has only a keypad.</summary>
public sealed class ME3Door : DoorBase
{
    /// <summary>The wet hand, drawn once the room shows it.</summary>
    [Required] public Image m_HandImage = null!;

    public override void Open()
    {
        base.Open();
        m_HandImage.Alpha = Owner<Mission3>().m_BloodHandImage.Alpha > 0 ? 1 : 0;
    }

    protected override void ShowDoorCloseTip() => ShowTop("T1005");
}
