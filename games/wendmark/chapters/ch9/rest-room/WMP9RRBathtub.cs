namespace Wendmark;

/// <summary>
/// The puppet in the bathtub, close: its strings cut and its back wound, it kicks, and the tub shakes loose what it held.
/// </summary>
public sealed class WMP9RRBathtub : BagPopBase
{
    private const string Shaken = "WMP9RRBathtubShake";
    private const string FirstLook = "S10778";
    private const string NoItem = "1072";

    /// <summary>What can be used on the puppet, in the order it is looked for, and the target of each.</summary>
    [Names(ContentKind.Item)] public string[] m_useItemName = [];

    public OperationAnimaion[] m_useItemAnim = [];

    /// <summary>The keys that must all be done before the tub shakes.</summary>
    public string[] m_saveOperationName = [];

    [Required] public OperationAnimaion m_shakeAnim = null!;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        foreach (var use in m_useItemAnim.Take(m_useItemName.Length))
        {
            use.OnEndCall += OnClickUseItem;
        }
    }

    public void OnClickPuppet()
    {
        var item = Array.FindIndex(m_useItemName, Running.Bag.IsSelect);
        if (item >= 0)
        {
            m_useItemAnim[item].OnPointerClick();
        }
        else if (GameDataManager.GetWatchChat(FirstLook))
        {
            ShowTop(Running.Bag.IsSelectItem() ? WrongItem.TextId : NoItem);
        }
        else
        {
            Running.StartChat(FirstLook, save: true);
        }
    }

    public void OnClickUseItem()
    {
        if (m_saveOperationName.All(GameDataManager.GetOpreationData) && !GameDataManager.GetOpreationData(Shaken))
        {
            // A use restored as done at the start ends before the shake is made.
            if (!m_shakeAnim.isInit)
            {
                m_shakeAnim.Init();
            }

            m_shakeAnim.OnPointerClick();
        }
    }
}
