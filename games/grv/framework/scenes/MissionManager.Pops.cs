namespace GRV;

public sealed partial class MissionManager
{
    private readonly Dictionary<string, BagPopBase> m_BagPopDic = [];
    private readonly List<PopBase> m_OpenedPops = [];

    public void OpenPop(PopBase pop)
    {
        Root.m_PopFgBg.SetActive(pop.m_ShowFg);
        Root.m_PopPanel.GetComponent<RectMask>()?.Enabled = pop.m_ShowFg;
        Present(pop);
    }

    /// <summary>Opens the pop-up of an item, built on first use from the template of the item's name.</summary>
    public void OpenBagPop(string itemName)
    {
        if (!m_BagPopDic.TryGetValue(itemName, out var pop))
        {
            pop = _templates.Get(itemName).Instantiate(Root.m_PopPanel).Require<BagPopBase>();
            m_BagPopDic[itemName] = pop;
            pop.m_BagItemName = itemName;
            pop.Init();
        }

        Present(pop);
    }

    /// <summary>Closes the front pop-up, unless it is still popping in.</summary>
    public void ClosePop()
    {
        if (Root.CanClosePop && m_OpenedPops is [.., var front])
        {
            m_OpenedPops.Remove(front);
            front.Close();
        }

        if (m_OpenedPops.Count == 0)
        {
            Root.HidePops();
        }
    }

    /// <summary>Destroys every pop-up that the day has opened.</summary>
    public void CloseAllPop()
    {
        Extension.RemoveAllChild(Root.m_PopPanel);
        m_BagPopDic.Clear();
        m_OpenedPops.Clear();
        Root.HidePops();
    }

    /// <summary>A day's own pop-ups go with the day, so none is destroyed alone.</summary>
    public void DestroyPop(PopBase pop)
    {
    }

    public void DestroyBagPop(string itemName)
    {
        if (m_BagPopDic.Remove(itemName, out var pop))
        {
            pop.Node.Destroy();
        }
    }

    private void Present(PopBase pop)
    {
        m_OpenedPops.Remove(pop);
        m_OpenedPops.Add(pop);
        pop.Node.SetParent(Root.m_PopPanel, keepPlace: false);
        if (pop.m_CompleteOpenTip?.IsComplete(false) != true)
        {
            Root.ShowPops();
        }

        pop.Open();
    }
}
