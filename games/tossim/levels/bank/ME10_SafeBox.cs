namespace TS10;

/// <summary>The safe, with the last key.</summary>
public sealed class ME10_SafeBox : MissionExtendsBase
{
    /// <summary>What opens the keypad.</summary>
    [Required] public Image m_LockTrigger = null!;

    /// <summary>The safe, open.</summary>
    [Required] public Image m_OpenImage = null!;

    /// <summary>The key.</summary>
    [Required] public Image m_KeyImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_KeySprite = null!;

    /// <summary>The keypad's view.</summary>
    [Required] public Template m_ME10SafeBoxLock = null!;

    public void Btn_OpenSafeBoxLock() => OpenView(m_ME10SafeBoxLock, this);

    public void Btn_GetKey()
    {
        PickUp(m_KeyImage, "Key", m_KeySprite);
        MarkStep(4);
    }

    public void Unlock()
    {
        m_LockTrigger.RaycastTarget = false;
        m_OpenImage.ShowImage();
        m_KeyImage.ShowImage(true);
    }
}

/// <summary>Its keypad.</summary>
public sealed class ME10_SafeBoxLock : PMBase
{
    public override void Success()
    {
        Owner<ME10_SafeBox>().Unlock();
        Dismiss();
        Done("10_1008");
    }
}
