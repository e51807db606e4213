namespace Velmora.Kit;

/// <summary>Goes through the lines of a paragraph, and types them into a text.</summary>
/// <param name="window">Owns the wait for the first line.</param>
/// <param name="showLine">Given a line's id, presents its speaker and hands its words to <see cref="Type"/>.</param>
public sealed class LinePlayer(Component window, Text text, Action<string> showLine)
{
    private const float MarkerLowY = -50;
    private const float MarkerSeconds = 0.5f;

    private string[] m_TextsId = [];
    private int m_NowIndex;
    private Routine? _opening;
    private Tween? _typing;

    /// <summary>Whether the paragraph is under way, and so takes taps.</summary>
    public bool m_IsBegin { get; private set; }

    /// <summary>Bounces the marker that invites a tap, without end.</summary>
    public static Tween Bounce(Node marker) =>
        marker.TweenAnchoredMoveY(MarkerLowY, MarkerSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

    /// <summary>Begins a paragraph in place of any other.</summary>
    public void Start(string[] lineIds)
    {
        Stop();
        m_TextsId = lineIds;
        m_NowIndex = 0;
        _opening = window.StartRoutine(BeginNextFrame());
    }

    /// <summary>Takes no more taps. The words stay until <see cref="Clear"/>.</summary>
    public void Stop()
    {
        _opening?.Stop();
        m_IsBegin = false;
    }

    /// <summary>Shows the next line; false when there is none.</summary>
    public bool ShowNext()
    {
        if (m_NowIndex >= m_TextsId.Length)
        {
            return false;
        }

        showLine(m_TextsId[m_NowIndex++]);
        return true;
    }

    public Tween Type(string words, float secondsPerCharacter)
    {
        Clear();
        _typing = text.TweenText(words, secondsPerCharacter * words.Length);
        return _typing;
    }

    /// <summary>Shows the rest of the line at once; false when it was whole already.</summary>
    public bool FinishTyping()
    {
        if (_typing is not { IsDone: false })
        {
            return false;
        }

        _typing.Complete();
        return true;
    }

    public void Clear()
    {
        _typing?.Kill();
        text.Value = "";
    }

    // The tap that opened the dialogue must not also advance it.
    private IEnumerator BeginNextFrame()
    {
        yield return Wait.Frame;
        ShowNext();
        m_IsBegin = true;
    }
}
