namespace GRV;

/// <summary>A small close-up over the scene. A tap outside closes it.</summary>
public class PopBase : GameBase
{
    /// <summary>Whether the scene is dimmed behind it.</summary>
    public bool m_ShowFg = true;

    /// <summary>Saved whenever it opens.</summary>
    public string m_OpenName = "";

    /// <summary>Once this is complete, the pop-up shows its tip and stays shut.</summary>
    public CompleteClickTip? m_CompleteOpenTip;

    /// <summary>Where it hung before its first opening moved it to the pop-up layer.</summary>
    public Node? m_Parent { get; private set; }

    public override void Init()
    {
        base.Init();
        m_Parent = Node.Parent;
    }

    public virtual void Btn_Open() => MissionManager.Instance.OpenPop(this);

    public virtual void Btn_Close() => MissionManager.Instance.ClosePop();

    public virtual void Open()
    {
        if (m_CompleteOpenTip?.IsComplete(true) == true)
        {
            Btn_Close();
            return;
        }

        Node.SetAsLastSibling();
        Node.SetActive(true);
        GetPopComponent()?.Open();
        if (m_OpenName != "")
        {
            SaveDo(m_OpenName);
        }

        SoundManager.PlayClick();
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        GetPopComponent()?.Close();
    }

    public PopComponent? GetPopComponent() => GetComponent<PopComponent>();
}
