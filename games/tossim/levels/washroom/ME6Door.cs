namespace TS10;

/// <summary>The washroom's door, which takes a key.</summary>
public sealed class ME6Door : DoorBase
{
    /// <summary>The key in the lock.</summary>
    [Required] public Image m_InsertKeyImage = null!;

    public void Btn_InsertKey()
    {
        if (TryUse("DoorKey"))
        {
            m_InsertKeyImage.ShowImage();
            isOpen = true;
            ShowTop("KeyInLock");
        }
    }

    protected override void ShowDoorCloseTip() => ShowTop("T1015");
}
