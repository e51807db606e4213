namespace GRV;

/// <summary>Roll the white ball across the table without the black one touching it, in three tries.</summary>
public sealed class M2Room4Game : Component, IPointerDownHandler, IPointerUpHandler
{
    private const int Tries = 3;
    private const float StepLength = 5;
    private const float minx = -381;
    private const float maxx = 230;

    /// <summary>The black ball.</summary>
    [Required] public M2Room4GameItem1 m_BallBig = null!;

    /// <summary>The white ball.</summary>
    [Required] public M2Room4GameItem m_BallSmall = null!;

    private Action<int>? m_CallBack;
    private const int Still = 0;
    private const int Left = 1;
    private const int Right = 2;

    private int moveState = Still;
    private int restartCount;
    private bool isStart;

    /// <param name="finished">Gets the tries that were left at the win, or 0 for a loss. Null keeps the last callback.</param>
    public void Open(Action<int>? finished)
    {
        m_CallBack = finished ?? m_CallBack;
        Node.SetActive(true);
        m_BallSmall.OnTrigger = Fail;
        m_BallSmall.Node.AnchoredPosition = new Vector2(minx, 0);

        // The black ball's first path crosses the white ball's start: it waits for the player's first move.
        m_BallBig.isStart = false;
        isStart = true;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The question can be closed without an answer.
        if (!isStart)
        {
            AskAgain();
            return;
        }

        moveState = pointer.Hit?.Name switch
        {
            "LeftDir" => Left,
            "RightDir" => Right,
            _ => Still,
        };
        m_BallBig.isStart |= moveState != Still;
    }

    public void OnPointerUp(PointerEvent pointer) => moveState = Still;

    protected override void OnFixedUpdate()
    {
        var step = moveState switch
        {
            Left => -StepLength,
            Right => StepLength,
            _ => 0,
        };
        var x = m_BallSmall.Node.AnchoredPosition.X + step;
        if (step == 0 || x < minx)
        {
            return;
        }

        m_BallSmall.Node.SetX(x);
        if (x > maxx)
        {
            Stop("胜利");
            m_CallBack?.Invoke(Math.Max(0, Tries - restartCount));
        }
    }

    private void Stop(string outcome)
    {
        Log.i(outcome);
        moveState = Still;
        m_BallBig.isStart = isStart = false;
    }

    private void Fail()
    {
        if (!isStart)
        {
            return;
        }

        Stop("失败");
        m_BallBig.ResetPos();
        if (++restartCount >= Tries)
        {
            GiveUp();
        }
        else
        {
            AskAgain();
        }
    }

    private void AskAgain() =>
        Window_CW.OpenWindow().Ask("126", LanguageManager.GetText("New28"), "210", "203", () => Open(null), GiveUp);

    private void GiveUp() => m_CallBack?.Invoke(0);
}
