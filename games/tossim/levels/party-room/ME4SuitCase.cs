namespace TS10;

/// <summary>The case with the door's remote.</summary>
public sealed class ME4SuitCase : CaseView
{
    /// <summary>The remote.</summary>
    [Required] public Image m_RemoteImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_RemoteSprite = null!;

    /// <summary>The wheels' view.</summary>
    [Required] public Template m_MELockGo = null!;

    protected override Template LockView => m_MELockGo;

    protected override Image Contents => m_RemoteImage;


    public void Btn_OpenRemoteGo()
    {
        PickUp(m_RemoteImage, "Remote", m_RemoteSprite, ItemType.MissionExtension).OnComplete(RemoveFromBag);
        Done("4_1002", step: 1);
    }
}

/// <summary>Its wheels.</summary>
public sealed class ME4SuitCaseLock : CaseLock;
