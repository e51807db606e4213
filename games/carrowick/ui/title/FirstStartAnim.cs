namespace Carrowick;

/// <summary>The intro: the deal in the alley, and the arrest.</summary>
public sealed class FirstStartAnim : Component
{
    private const float OpeningSeconds = 1.5f;

    /// <summary>The black that the scene comes out of and goes back into.</summary>
    [Required] public Image m_BackImage = null!;

    /// <summary>The opening picture.</summary>
    [Required] public Node m_Standby = null!;

    /// <summary>The picture under the dialogue.</summary>
    [Required] public Node m_ChatState = null!;

    /// <summary>Played after the first and second paragraph.</summary>
    [Required] public PayMoneyAnim m_PayMoney = null!;

    /// <summary>Played before the last paragraph.</summary>
    [Required] public EndAnim m_EndState = null!;

    public void ShowAnim(Action ended) => StartRoutine(Scene(ended));

    private IEnumerator Scene(Action ended)
    {
        yield return m_BackImage.TweenAlpha(0, OpeningSeconds);
        m_Standby.SetActive(false);
        yield return Talk("10190", save: false);
        yield return Watch(m_PayMoney);
        yield return Talk("10191", save: true);
        yield return Watch(m_PayMoney);
        yield return Talk("10192", save: true);
        SoundManager.Instance.PlayEffect(SoundName.tussle);
        yield return Watch(m_EndState);
        yield return Cue.Of(done => Window_Chat.StartChatByID("10193", done, save: true));
        yield return m_BackImage.Show();
        ended();
    }

    private IWait Talk([Names(ContentKind.Paragraph)] string paragraph, bool save)
    {
        m_PayMoney.Node.SetActive(false);
        m_ChatState.SetActive(true);
        return Cue.Of(done => Window_Chat.StartChatByID(paragraph, done, save));
    }

    private IWait Watch(EndingClip clip)
    {
        m_ChatState.SetActive(false);
        return Cue.Of(clip.PlayAnim);
    }
}
