namespace Velmora.Kit.Steps;

/// <summary>
/// Makes each room once, from the template of its name, and switches between them; keeps the pop-ups and panels that
/// lie over the open room, and the pop-ups that items open, made once each.
/// </summary>
public abstract class RoomManager<TName, TRoom, TItemPop> : Component, ITemplateFrame
    where TName : struct, Enum
    where TRoom : MissionBase<TName>
    where TItemPop : ItemPop
{
    private readonly Dictionary<TName, TRoom> m_MissionDic = [];
    private readonly Dictionary<TName, string> _madeFrom = [];
    private readonly Dictionary<string, TItemPop> m_BagPopDic = [];
    private TemplateCache? _templates;

    public TRoom? m_MissionNow { get; private set; }

    public bool isHavePop => Pops.IsAnyOpen;

    /// <summary>The open pop-ups, the top one last.</summary>
    public IReadOnlyList<PopFrame> OpenedPops => Pops.Opened;

    protected abstract TemplateRoot Screen { get; }

    protected TemplateCache Templates => _templates ??= CreateTemplateCache();

    private PopStack Pops => field ??= new PopStack(Screen);

    public void CloseMissionNow()
    {
        if (m_MissionNow is not { } room)
        {
            return;
        }

        room.Close();
        if (room.m_CloseDestroy)
        {
            m_MissionDic.Remove(room.m_MissionName);
            room.Node.Destroy();
        }

        m_MissionNow = null;
    }

    /// <summary>Destroys every item pop-up, room and pop-up made so far; the templates stay loaded.</summary>
    public void ClearAll()
    {
        foreach (var made in m_BagPopDic.Values.Concat<Component>(m_MissionDic.Values).Concat(Pops.Made))
        {
            made.Node.Destroy();
        }

        m_BagPopDic.Clear();
        m_MissionDic.Clear();
        m_MissionNow = null;
        Pops.Clear();
    }

    /// <summary>
    /// Destroys what was made and forgets the templates, for a game whose rooms come from another bundle from here on;
    /// the next room asks <see cref="CreateTemplateCache"/> again.
    /// </summary>
    public void ForgetTemplates()
    {
        ClearAll();
        _templates = null;
    }

    public virtual void OpenPop(PopFrame pop)
    {
        if (KeepsOnePop)
        {
            Pops.CloseAllBut(pop);
        }

        Pops.Open(pop);
    }

    public abstract void OpenBagPop(string itemName);

    public void ClosePop() => Pops.CloseTop(HoldsBack);

    public void CloseAllPop() => Pops.CloseAll();

    /// <summary>Closes the pop-up just below the top one, as a pop-up that opened another over itself asks.</summary>
    public void Close2Pop() => Pops.CloseBelowTop();

    public void DestroyBagPop(string itemName)
    {
        if (m_BagPopDic.Remove(itemName, out var pop))
        {
            pop.Node.Destroy();
        }
    }

    public virtual void OpenPanel(PanelFrame panel) => Pops.OpenPanel(panel);

    public virtual void ClosePanel() => Pops.ClosePanel();

    public virtual void CloseAllPanel() => Pops.CloseAllPanels();

    /// <summary>Whether a pop-up that opens closes every other first, so that only one is ever open.</summary>
    protected virtual bool KeepsOnePop => false;

    protected abstract TemplateCache CreateTemplateCache();

    /// <summary>The template that a room is made from: its own name, unless a game keeps another form of it for a while.</summary>
    protected virtual string TemplateOf(TName name) => name.ToString();

    /// <summary>Runs just before a room is made from its template.</summary>
    protected virtual void BeforeMaking(TName name)
    {
    }

    /// <summary>Whether the pop-up on top keeps the player in it for now; it then only shakes.</summary>
    protected virtual bool HoldsBack(PopFrame top) => false;

    /// <summary>Closes the open room and opens another, made and set up on its first visit.</summary>
    protected void SwitchTo(TName name)
    {
        CloseMissionNow();
        var template = TemplateOf(name);
        if (m_MissionDic.TryGetValue(name, out var made) && _madeFrom[name] != template)
        {
            // A room made from its other form is made afresh from the one that holds now.
            m_MissionDic.Remove(name);
            made.Node.Destroy();
        }

        m_MissionNow = m_MissionDic.GetValueOrDefault(name) ?? Create(name, template);
        m_MissionNow.Open();
    }

    /// <summary>Whether the room's template is in the build.</summary>
    public bool IsBuilt(TName name) => Templates.Has(TemplateOf(name));

    /// <summary>The pop-up that an item opens, made in the pop-up layer on first use.</summary>
    protected TItemPop ItemPopOf(string itemName)
    {
        if (!m_BagPopDic.TryGetValue(itemName, out var pop))
        {
            pop = m_BagPopDic[itemName] = Templates.Get(itemName).Instantiate<TItemPop>(Screen.m_PopPanel);
            pop.Init(itemName);
        }

        return pop;
    }

    /// <summary>Opens a pop-up that already lies in the frame on top of the others.</summary>
    protected void BringUp(PopFrame pop) => Pops.BringUp(pop);

    private TRoom Create(TName name, string template)
    {
        BeforeMaking(name);
        _madeFrom[name] = template;
        var room = m_MissionDic[name] = Templates.Get(template).Instantiate<TRoom>(Screen.m_MissionPanel);
        room.Init(name);
        return room;
    }
}
