namespace GRV;

/// <summary>A bedroom whose bed only lets time pass, and whose door needs both a lock and a key.</summary>
public sealed class M3BedRoom : M3MainPanel
{
    public override void Btn_BedClick() => Doze(m_BedBtn, "The Next Day");

    public override void M3DoorLockComplete() => OpenDoorIf("M3UseKeyOpenDoor");

    public void OpenDoorKey() => OpenDoorIf("M3DoorLock");

    private void OpenDoorIf(string key)
    {
        if (GetBool(key))
        {
            m_OpenDoor?.SetActive(true);
        }
    }
}
