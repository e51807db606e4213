namespace TS10;

/// <summary>A room's door, with a card reader, a keypad or both. Once they are satisfied its handle opens it.</summary>
public abstract class DoorBase : MissionExtendsBase
{
    private const float HandleDegrees = -90;
    private const float HandleSeconds = 0.5f;

    /// <summary>The handle.</summary>
    [Required] public Image m_HandleImage = null!;

    /// <summary>What turns when the handle is pressed.</summary>
    [Required] public Node m_HandleTrans = null!;

    /// <summary>The reader's lamp.</summary>
    public Image? m_TipImage;

    /// <summary>The card reader.</summary>
    public Image? m_FlashCardTrigger;

    /// <summary>What opens the keypad. On a door with a reader it starts without taking taps.</summary>
    public Image? m_LockTrigger;

    /// <summary>The keypad's view.</summary>
    public Template? m_LockGo;

    /// <summary>Whether a code is needed as well as the card.</summary>
    public bool m_HasPassord = true;

    protected bool isOpen { get; set; }

    public void Btn_OpenLock()
    {
        if (m_LockGo != null)
        {
            OpenView(m_LockGo, this);
        }
    }

    public void Btn_Handle()
    {
        if (!isOpen)
        {
            ShowDoorCloseTip();
            return;
        }

        Tweens.Kill(m_HandleTrans);
        m_HandleTrans.Rotation = 0;
        m_HandleTrans.TweenRotate(HandleDegrees, HandleSeconds).SetLoops(2, LoopType.Yoyo).OnComplete(Dismiss);
        Success();
    }

    public void SuccessFlashCard()
    {
        m_TipImage?.Color = Color.Green;
        m_FlashCardTrigger?.RaycastTarget = false;
        m_LockTrigger?.RaycastTarget = m_HasPassord;
        isOpen = !m_HasPassord;
    }

    public void SuccessPassword()
    {
        m_LockTrigger?.RaycastTarget = false;
        isOpen = true;
    }

    protected virtual void Success() => Owner<MissionBase>().OpenDoor();

    protected abstract void ShowDoorCloseTip();

    protected override void OnStart() => m_HandleImage.RaycastTarget = true;
}
