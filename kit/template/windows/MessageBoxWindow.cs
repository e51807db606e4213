namespace Velmora.Kit.Steps;

/// <summary>A dialog box that tells, with an OK button, or asks, with yes and no.</summary>
public abstract class MessageBoxWindow<TName> : TemplateWindow<TName>
    where TName : struct, Enum
{
    /// <summary>The title.</summary>
    [Required] public Text m_CWTitleText = null!;

    /// <summary>The message.</summary>
    [Required] public Text m_CWContent = null!;

    /// <summary>The caption of OK.</summary>
    [Required] public Text m_CWOKText = null!;

    /// <summary>The caption of yes.</summary>
    [Required] public Text m_CWYesText = null!;

    /// <summary>The caption of no.</summary>
    [Required] public Text m_CWNoText = null!;

    /// <summary>Holds yes and no.</summary>
    [Required] public Node m_CWYNGo = null!;

    /// <summary>Holds OK.</summary>
    [Required] public Node m_CWOkGo = null!;

    /// <summary>What the title stands on, hidden while the box has no title.</summary>
    public Node? m_TitleBar;

    /// <summary>The mask behind the box, which covers even a wide screen.</summary>
    [Required] public Node m_MaskTrans = null!;

    private Action? m_YesCallback;

    /// <summary>Runs on no; only a question sets it, after <see cref="Ask"/>.</summary>
    protected Action? m_CancelCallback;

    /// <summary>How the game's screen is fitted, which the mask covers.</summary>
    protected abstract ScreenFit Fit { get; }

    public override void Init(TName name)
    {
        base.Init(name);
        Fit.Cover(m_MaskTrans);
    }

    public void OpenCWOk()
    {
        m_CWOKText.Value = TextOf(YesId);
        ShowButtons(isQuestion: false);
    }

    public void OpenCWYesNo()
    {
        m_CWYesText.Value = TextOf(YesId);
        m_CWNoText.Value = TextOf(CancelId);
        ShowButtons(isQuestion: true);
    }

    public void Btn_CWYes() => Answer(m_YesCallback);

    public void Btn_CWCancel() => Answer(m_CancelCallback);

    /// <summary>Closes the box and runs the answer's action; a game may first play the box away.</summary>
    protected virtual void Answer(Action? action)
    {
        Btn_CloseWindow();
        action?.Invoke();
    }

    /// <summary>The ids of the captions of OK and yes, and of no.</summary>
    protected abstract string YesId { get; }

    protected abstract string CancelId { get; }

    protected abstract string TextOf(string id);

    /// <param name="titleId">None for a box without a title.</param>
    protected void Tell(string? titleId, string message)
    {
        Fill(titleId, message);
        OpenCWOk();
    }

    /// <summary>Tells, and runs an action on OK.</summary>
    protected void Tell(string? titleId, string message, Action ok)
    {
        Tell(titleId, message);
        m_YesCallback = ok;
    }

    protected void Ask(string? titleId, string message, Action yes)
    {
        Fill(titleId, message);
        OpenCWYesNo();
        m_YesCallback = yes;
    }

    private void Fill(string? titleId, string message)
    {
        m_CWTitleText.Value = titleId is { } id ? TextOf(id) : "";
        m_TitleBar?.SetActive(m_CWTitleText.Value != "");
        m_CWContent.Value = message;
    }

    private void ShowButtons(bool isQuestion)
    {
        m_CWOkGo.SetActive(!isQuestion);
        m_CWYNGo.SetActive(isQuestion);
        m_YesCallback = null;
        m_CancelCallback = null;
    }
}
