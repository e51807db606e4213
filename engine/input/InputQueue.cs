namespace Velmora.Engine;

/// <summary>
/// Where the host puts what the player does. A step takes at most one press or release, so that scripts which poll see both
/// halves of even the quickest tap. Positions are on the screen, y up.
/// </summary>
public sealed class InputQueue : IStepSystem
{
    private readonly Queue<Func<bool>> _pending = new();
    private readonly PointerRouter _router = new();

    /// <summary>True when every queued action has been handled.</summary>
    public bool IsEmpty => _pending.Count == 0;

    /// <summary>The field that takes typed text, if any.</summary>
    public InputField? Focus { get; internal set; }

    public bool MultiTouchEnabled { get; set; } = true;

    StepPhase IStepSystem.Phase => StepPhase.Input;

    internal Vector2 Position { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasHeld { get; private set; }

    internal Vector2 Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    internal HashSet<Key> KeysHeld { get; } = [];

    internal HashSet<Key> KeysPressed { get; } = [];

    internal HashSet<Key> KeysReleased { get; } = [];

    public void MovePointer(Vector2 position) => Enqueue(() => Position = position, endsStep: false);

    public void PressPointer() => Enqueue(() => IsHeld = true, endsStep: true);

    public void ReleasePointer() => Enqueue(() => IsHeld = false, endsStep: true);

    public void Scroll(Vector2 notches) => Enqueue(() => Wheel += notches, endsStep: false);

    public void Type(string text) => Enqueue(() => Typed += text, endsStep: false);

    public void PressKey(Key key) => Enqueue(() => SetKey(key, held: true), endsStep: true);

    public void ReleaseKey(Key key) => Enqueue(() => SetKey(key, held: false), endsStep: true);

    void IStepSystem.Step()
    {
        WasHeld = IsHeld;
        Wheel = Vector2.Zero;
        Typed = "";
        KeysPressed.Clear();
        KeysReleased.Clear();
        var stepEnded = false;
        while (!stepEnded && _pending.TryDequeue(out var action))
        {
            stepEnded = action();
        }

        RoutePointer();
    }

    private void RoutePointer()
    {
        _router.Move(Position);
        if (IsHeld && !WasHeld)
        {
            _router.Press(Position);
        }
        else if (WasHeld && !IsHeld)
        {
            _router.Release();
        }

        if (Wheel != Vector2.Zero)
        {
            PointerRouter.Scroll(Position, Wheel);
        }
    }

    private void SetKey(Key key, bool held)
    {
        if (held)
        {
            KeysHeld.Add(key);
            KeysPressed.Add(key);
        }
        else if (KeysHeld.Remove(key))
        {
            KeysReleased.Add(key);
        }
    }

    private void Enqueue(Action action, bool endsStep) => _pending.Enqueue(() =>
    {
        action();
        return endsStep;
    });
}
