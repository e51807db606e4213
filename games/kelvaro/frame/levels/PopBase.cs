namespace kelvaro;

/// <summary>
/// A close-up over the scene; only one is open at a time, and the banner shows while it is. One that an item opens is
/// used up, with its item, once all its click targets are done.
/// </summary>
public class PopBase : ItemPop
{
    /// <summary>Setting it while the pop is shown closes the top pop.</summary>
    public bool m_IsOver
    {
        set
        {
            if (value && Node.ActiveInHierarchy)
            {
                MissionManager.Instance.ClosePop();
            }
        }
    }

    protected override bool OffersInterstitialOnOpen => false;

    public override void Open()
    {
        base.Open();
        AdManager.Instance.ShowBannerAd();
    }

    /// <summary>What a paid skip does; nothing in a plain pop.</summary>
    public virtual void MakeLockOpen()
    {
    }
}

/// <summary>A pop that an item opens, or one of a scene with click targets.</summary>
public class BagPopBase : PopBase;
