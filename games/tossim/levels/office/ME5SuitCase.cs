/*
 * Holds the ledger behind a wheel lock, handing CaseView the lock's view and the contents, while
 * ME5SuitCaseLock reports the opening.
 */
namespace TS10;

/// <summary>The briefcase with the ledger.</summary>
public sealed class ME5SuitCase : CaseView
{
    /// <summary>The ledger.</summary>
    [Required] public Image m_BookImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_BookSprite = null!;

    /// <summary>The wheels' view.</summary>
    [Required] public Template m_MESuitCaseLockGo = null!;

    protected override Template LockView => m_MESuitCaseLockGo;

    protected override Image Contents => m_BookImage;


    public void Btn_GetBook()
    {
        // The emptied case leaves the bag only when the pick-up has finished.
        PickUp(m_BookImage, "Book", m_BookSprite, ItemType.MissionExtension).OnComplete(RemoveFromBag);
        // Taking the ledger marks the step, whereas "5_1005" is reported earlier, when the lock
        // opens.
        MarkStep(2);
    }
}

/// <summary>Its wheels.</summary>
public sealed class ME5SuitCaseLock : CaseLock
{
    protected override void Success()
    {
        base.Success();
        Done("5_1005");
    }
}
