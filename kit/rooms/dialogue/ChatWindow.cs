namespace Velmora.Kit.Rooms;

/// <summary>Types out a paragraph line by line. The main character stands on the right, everybody else on the left.</summary>
public abstract class ChatWindow<TName> : Window<TName>
    where TName : struct, Enum
{
    private const string m_MainRoleID = "3001";

    /// <summary>The view of the other speakers.</summary>
    [Required] public ChatRole m_LeftRole = null!;

    /// <summary>The view of the main character.</summary>
    [Required] public ChatRole m_RightRole = null!;

    /// <summary>The line.</summary>
    [Required] public Text m_ContentText = null!;

    /// <summary>The marker that invites a tap.</summary>
    public Node? m_CursorTrans;

    /// <summary>Seconds for each character.</summary>
    public float m_PerWordSpeed = 0.1f;

    private string[] m_TextsId = [];
    private Action? m_FinishedCallBack;

    public string m_ChatID { get; private set; } = "";

    private LinePlayer Lines => field ??= new LinePlayer(this, m_ContentText, ShowLine);

    /// <summary>
    /// Plays a paragraph in place of any other. The action runs once the window has closed, and may start the next.
    /// </summary>
    public void StartChat([Names(ContentKind.Paragraph)] string chatID, Action? FinishedCallBack = null)
    {
        if (!Node.ActiveSelf)
        {
            Open();
        }

        Log.i($"--------=====对话ID=====---------------:{chatID}");
        m_FinishedCallBack = FinishedCallBack;
        m_TextsId = RoomGame.Current.Store.m_ChatParagraphDic.GetValueOrDefault(chatID)?.ChatID ?? [];
        if (m_TextsId.Length == 0)
        {
            Log.e($"=====没有对话ID=====:{chatID}");
            Close();
            return;
        }

        m_ChatID = chatID;
        ClearStage();
        Lines.Start(m_TextsId);
    }

    public void Btn_ContentClick()
    {
        if (Lines.m_IsBegin && !Lines.FinishTyping() && !Lines.ShowNext())
        {
            Close();
        }
    }

    public override void Close()
    {
        ClearStage();
        m_TextsId = [];
        base.Close();
        var finished = m_FinishedCallBack;
        m_FinishedCallBack = null;
        finished?.Invoke();
    }

    private void ClearStage()
    {
        Lines.Stop();
        m_LeftRole.ClearObj(isRemove: true);
        m_RightRole.ClearObj(isRemove: true);
        Lines.Clear();
    }

    private void ShowLine(string lineId)
    {
        Log.i($"=====对话子ID=====:{lineId}");
        var texts = LanguageManager.Instance;
        var speaker = RoomGame.Current.Store.m_ChatManDic.GetValueOrDefault(lineId, "");
        var (speaking, listening) = speaker == m_MainRoleID ? (m_RightRole, m_LeftRole) : (m_LeftRole, m_RightRole);
        speaking.ShowRole($"Role{speaker}", speaker == "" ? "" : texts.GetText(speaker));
        listening.ClearObj(isRemove: false);

        Lines.Type(texts.GetText(lineId), m_PerWordSpeed);
    }
}
