namespace Velmora.Kit.Steps;

/// <summary>Asks for a rating over a mask that covers the screen. However it is closed, the game is left.</summary>
public abstract class RatingWindow<TName> : TemplateWindow<TName>
    where TName : struct, Enum
{
    /// <summary>The mask behind the request.</summary>
    [Required] public Node m_MaskTrans = null!;

    protected abstract TemplateRoot Root { get; }

    /// <summary>The game's rating page.</summary>
    protected abstract string RatingUrl { get; }

    public override void Init(TName name)
    {
        base.Init(name);
        Root.Fit.Cover(m_MaskTrans);
        SayTexts();
        Root.HideBlack(rightNow: true);
    }

    public override void Close()
    {
        base.Close();
        LeaveGame();
    }

    public void Btn_Aprise()
    {
        Application.OpenUrl(RatingUrl);
        Close();
    }

    /// <summary>Fills the question and the buttons' captions, for a window that does not carry them in its template.</summary>
    protected virtual void SayTexts()
    {
    }

    /// <summary>Closes the dialogue and goes back to the box.</summary>
    protected abstract void LeaveGame();
}
