namespace TS10;

/// <summary>The box with the knife. Once that is out, the bracelet has done its work too.</summary>
public sealed class ME8Box : CaseView
{
    /// <summary>The knife.</summary>
    [Required] public Image m_KnifeImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_KnifeSprite = null!;

    /// <summary>The wheels' view.</summary>
    [Required] public Template m_MEBoxLockGo = null!;

    protected override Template LockView => m_MEBoxLockGo;

    protected override Image Contents => m_KnifeImage;

    public void Btn_GetKnife()
    {
        PickUp(m_KnifeImage, "Knife", m_KnifeSprite).OnComplete(() =>
        {
            RemoveFromBag();
            Bag.DeleteItem("Bracelet");
        });
        Done("8_1006", step: 2);
    }
}

/// <summary>Its wheels.</summary>
public sealed class ME8BoxLock : CaseLock;
