namespace TS10;

/// <summary>The box with the door's card.</summary>
public sealed class ME7Box : CaseView
{
    /// <summary>The card.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_CardSprite = null!;

    /// <summary>The wheels' view.</summary>
    [Required] public Template m_MEBoxLockGo = null!;

    protected override Template LockView => m_MEBoxLockGo;

    protected override Image Contents => m_CardImage;

    public void Btn_GetCard()
    {
        PickUp(m_CardImage, "DoorCard", m_CardSprite).OnComplete(RemoveFromBag);
        Done("7_1003", step: 1);
    }
}

/// <summary>Its wheels.</summary>
public sealed class ME7BoxLock : CaseLock;
