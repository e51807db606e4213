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
    private int _direction;
    private int restartCount;
    private bool isStart;

    /// <param name="finished">Gets the tries that were left at the win, or 0 for a loss. Null keeps the last callback.</param>
    public void Open(Action<int>? finished)
    {
        m_CallBack = finished ?? m_CallBack;
        Node.SetActive(true);
        m_BallSmall.OnTrigger = Fail;
        m_BallSmall.Node.AnchoredPosition = new Vector2(minx, 0);
        m_BallBig.isStart = isStart = true;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The question can be closed without an answer.
        if (!isStart)
        {
            AskAgain();
            return;
        }

        _direction = pointer.Hit?.Name switch
        {
            "LeftDir" => -1,
            "RightDir" => 1,
            _ => 0,
        };
    }

    public void OnPointerUp(PointerEvent pointer) => _direction = 0;

    protected override void OnFixedUpdate()
    {
        var x = m_BallSmall.Node.AnchoredPosition.X + (_direction * StepLength);
        if (_direction == 0 || x < minx)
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
        _direction = 0;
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
