namespace GRV;

public sealed partial class Window_Chat
{
    private const float FigureScale = 96.8f;
    private const float CursorLowY = -50;

    /// <summary>The line being typed.</summary>
    [Required] public Text m_ContentText = null!;

    /// <summary>Bobs to invite a tap.</summary>
    [Required] public Node m_CursorTrans = null!;

    /// <summary>Where the speaker's figure stands.</summary>
    [Required] public Node m_RoleParent = null!;

    /// <summary>Seconds for each character.</summary>
    public float m_PerWordSpeed = 0.05f;

    private Tween? _typing;
    private string nowChID = "";

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_CursorTrans.TweenAnchoredMoveY(CursorLowY, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    private void SetContentText(string lineId)
    {
        Log.i("=====对话子ID=====:" + lineId);
        ClearLine();
        ShowSpeaker(GameDataManager.m_ChatManDic.GetValueOrDefault(lineId, ""));
        var line = LanguageManager.GetText(lineId);
        _typing = m_ContentText.TweenText(line, m_PerWordSpeed * line.Length).SetEase(Ease.Linear);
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

    // Tells whether a line was still being typed.
    private bool FinishTyping()
    {
        var wasTyping = _typing is { IsDone: false };
        _typing?.Complete();
        return wasTyping;
    }

    private void ClearLine()
    {
        _typing?.Kill();
        m_ContentText.Value = "";
        m_RoleParent.SetActive(false);
    }
}
