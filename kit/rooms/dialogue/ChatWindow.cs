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

    private bool m_isBegin;
    private string[] m_TextsId = [];
    private int m_NowIndex;
    private Action? m_FinishedCallBack;
    private Routine? _opening;

    public string m_ChatID { get; private set; } = "";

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
        m_TextsId = RoomGame.Current.Store.m_ChatParagraphDic.GetValueOrDefault(chatID)?.ChatID ?? m_TextsId;
        if (m_TextsId.Length == 0)
        {
            Log.e($"=====没有对话ID=====:{chatID}");
            Close();
            return;
        }

        m_ChatID = chatID;
        m_NowIndex = 0;
        ClearStage();
        _opening = StartRoutine(BeginNextFrame());
    }

    public void Btn_ContentClick()
    {
        if (!m_isBegin)
        {
            return;
        }

        if (Tweens.IsTweening(m_ContentText))
        {
            Tweens.Complete(m_ContentText);
        }
        else if (m_NowIndex < m_TextsId.Length)
        {
            ShowNextLine();
        }
        else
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
        _opening?.Stop();
        m_isBegin = false;
        m_LeftRole.ClearObj(isRemove: true);
        m_RightRole.ClearObj(isRemove: true);
        Tweens.Kill(m_ContentText);
        m_ContentText.Value = "";
    }

    private IEnumerator BeginNextFrame()
    {
        yield return Wait.Frame;
        ShowNextLine();
        m_isBegin = true;
    }

    private void ShowNextLine()
    {
        var lineId = m_TextsId[m_NowIndex++];
        Log.i($"=====对话子ID=====:{lineId}");
        var texts = LanguageManager.Instance;
        var speaker = RoomGame.Current.Store.m_ChatManDic.GetValueOrDefault(lineId, "");
        var (speaking, listening) = speaker == m_MainRoleID ? (m_RightRole, m_LeftRole) : (m_LeftRole, m_RightRole);
        speaking.ShowRole($"Role{speaker}", speaker == "" ? "" : texts.GetText(speaker));
        listening.ClearObj(isRemove: false);

        var line = texts.GetText(lineId);
        m_ContentText.Value = "";
        m_ContentText.TweenText(line, m_PerWordSpeed * line.Length);
    }
}
