namespace Velmora.Kit;

/// <summary>A view that takes the place of the whole room.</summary>
public abstract class PanelFrame : LookHolder
{
    /// <summary>With the first entry set, the panel opens and closes through black.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    protected static ITemplateGame Running => TemplateGame.Current;

    public virtual void Btn_Open() => Running.Frame.OpenPanel(this);

    /// <summary>Whether <see cref="Init"/> has run, so that a room that finds it again leaves it.</summary>
    public bool isInit { get; protected set; }

    public virtual void Init() => isInit = true;

    public virtual void Open() => Node.SetActive(true);

    public virtual void Close() => Node.SetActive(false);
}
