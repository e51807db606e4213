namespace Wendmark;

/// <summary>A side of the shared door, close: it swings open once the other side's key is in too.</summary>
public abstract class SharedDoorPop : BagPopBase
{
    [Required] public OperationAnimaion m_openDoor = null!;

    /// <summary>The key that the other side puts in.</summary>
    protected abstract string OtherKey { get; }

    public void OpenDoor()
    {
        if (!GameDataManager.GetOpreationData(OtherKey))
        {
            return;
        }

        m_openDoor.OnPointerClick();
        Btn_Close();
    }
}
