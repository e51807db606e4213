namespace Game02;

/// <summary>A pop-up opened from an item; the item is used up once all of its click targets are done.</summary>
public class BagPopBase : ItemPop
{
    /// <summary>Made ready with the pop-up; they do not decide whether the item is used up.</summary>
    public OperationBaseNew[] m_OperationsNew = [];

    protected override bool OffersInterstitialOnOpen => false;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        Array.ForEach(m_OperationsNew, target => target.Init());
    }

    public override void Open()
    {
        base.Open();
        if (m_ShowFg)
        {
            AdManager.Instance.ShowBannerAd();
        }
    }
}
