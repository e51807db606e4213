namespace Velmora.Kit.Rooms;

/// <summary>Keys drawn on the screen that type into a field, so that the pointer alone can fill it.</summary>
public sealed class FieldKeys : Component
{
    /// <summary>The field that they type into.</summary>
    [Required] public InputField m_Field = null!;

    public void Press(string key) => m_Field.Type(key);

    public void Back() => m_Field.Erase();
}
