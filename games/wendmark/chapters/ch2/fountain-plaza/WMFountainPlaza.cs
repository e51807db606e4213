namespace Wendmark;

/// <summary>
/// The fountain plaza, whose well runs down to the sewer: four things thrown into it reach the other hero there.
/// </summary>
public sealed class WMFountainPlaza : MissionBase
{
    private const string Telescope = "WM_3HBZL_Telescope";
    private const string TelescopeUsed = "WMLightUse3HBZLTelescope";
    private const string TelescopeNotYet = "S10292";
    private const string HornetsWarned = "S10260";
    private const string NothingToThrow = "763";
    private const float FadeSeconds = 0.5f;
    private const float FallSeconds = 1;
    private const float FallenScale = 0.1f;

    /// <summary>What may go down the well: the item, the picture that falls, the key, and what is said after.</summary>
    public static IReadOnlyList<(string Item, int Throw, string Key)> Throws { get; } =
    [
        (Telescope, 0, "WMThrow3HBZLTelescope"),
        ("WM_3CK_Insecticide", 3, "WMThrow3CK_Insecticide"),
        ("WM_3XSDSC_Cut", 1, "WMThrow3XSDSC_Cut"),
        ("WM_3HBZL2_Rope2", 2, "WMThrow3HBZL2_Rope2"),
    ];

    [Required] public BagPopBase m_wellLidPop = null!;

    [Required] public Image m_goodsItem = null!;

    public Sprite[] m_goodsSprite = [];

    public void ONClickThrowThings()
    {
        var chosen = Throws.FirstOrDefault(entry => Running.Bag.IsSelect(entry.Item));
        if (chosen.Item == null)
        {
            Running.ShowTop(NothingToThrow);
            return;
        }

        if (chosen.Item == Telescope && !GameDataManager.GetOpreationData(TelescopeUsed))
        {
            Running.StartChat(TelescopeNotYet, save: false);
            return;
        }

        Running.Bag.DeleteItem(chosen.Item);
        GameDataManager.SaveOperationData(chosen.Key);
        ThrowGoods(chosen.Throw);
    }

    public void OnClickWellLid() => m_wellLidPop.Btn_Open();

    /// <summary>The thrown thing shows over the well, then shrinks away down it.</summary>
    public void ThrowGoods(int index)
    {
        Tweens.Complete(m_goodsItem);
        Tweens.Complete(m_goodsItem.Node);
        var node = m_goodsItem.Node;
        node.LocalScale = Vector2.One;
        m_goodsItem.Sprite = m_goodsSprite[index];
        m_goodsItem.SetNativeSize();
        m_goodsItem.Alpha = 0;
        Tweens.Sequence().SetTarget(m_goodsItem)
            .Append(m_goodsItem.TweenAlpha(1, FadeSeconds))
            .Append(node.TweenScale(FallenScale, FallSeconds))
            .Join(m_goodsItem.TweenAlpha(0, FallSeconds))
            .AppendCallback(() => AfterThrow(index));
    }

    private static void AfterThrow(int index)
    {
        var said = index switch
        {
            0 => "S10300",
            1 => "S10301",
            2 => "S10302",
            3 when GameDataManager.GetWatchChat(HornetsWarned) => "S10261",
            _ => "",
        };
        if (said != "")
        {
            Running.StartChat(said, save: true);
        }
    }
}
