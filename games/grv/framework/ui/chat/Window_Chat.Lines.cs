namespace GRV;

public sealed partial class Window_Chat
{
    private const float FigureScale = 96.8f;

    /// <summary>The line being typed.</summary>
    [Required] public Text m_ContentText = null!;

    /// <summary>Bobs to invite a tap.</summary>
    [Required] public Node m_CursorTrans = null!;

    /// <summary>Where the speaker's figure stands.</summary>
    [Required] public Node m_RoleParent = null!;

    /// <summary>A name plate over the line. The figures carry their names, so it is emptied for every line.</summary>
    public Text? m_ChNameText;

    /// <summary>The plate's background, whose tweens stop with the chat.</summary>
    public Node? m_ChNameBgTrans;

    /// <summary>A canvas that lifts the window above the room, enabled when a chat starts.</summary>
    public Canvas? m_ChatTopCanvas;

    /// <summary>Seconds for each character.</summary>
    public float m_PerWordSpeed = 0.05f;

    private string nowChID = "";

    private LinePlayer Lines => field ??= new LinePlayer(this, m_ContentText, SetContentText);

    public override void Init(WindowName name)
    {
        base.Init(name);
        LinePlayer.Bounce(m_CursorTrans);
    }

    private void SetContentText(string lineId)
    {
        Log.i("=====对话子ID=====:" + lineId);
        m_RoleParent.SetActive(false);
        ShowSpeaker(GameDataManager.m_ChatManDic.GetValueOrDefault(lineId, ""));
        m_ChNameText?.Value = "";
        Lines.Type(LanguageManager.GetText(lineId), m_PerWordSpeed).SetEase(Ease.Linear);
    }

    private void ShowSpeaker(string role)
    {
        m_RoleParent.SetActive(true);
        if (role == nowChID)
        {
            return;
        }

        nowChID = role;
        RemoveAllChild(m_RoleParent);
        if (role != "" && AssetBundleManager.Template(role)?.Instantiate(m_RoleParent) is { } figure)
        {
            figure.LocalPosition = Vector2.Zero;
            figure.LocalScale = new Vector2(FigureScale);
        }
    }
}
