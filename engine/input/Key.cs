namespace Velmora.Engine;

/// <summary>The keys that scripts can poll. Characters arrive as <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    BackQuote,
    F,
}
