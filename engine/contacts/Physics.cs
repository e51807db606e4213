namespace Velmora.Engine;

/// <summary>The settings that all bodies of the running world share.</summary>
public static class Physics
{
    public static readonly Vector2 EarthGravity = new(0, -9.81f);

    /// <summary>World units a second, each second, scaled by each body's <see cref="Body.GravityScale"/>.</summary>
    public static Vector2 Gravity
    {
        get => World.Current.State<Contacts>().Physics.Gravity;
        set => World.Current.State<Contacts>().Physics.Gravity = value;
    }
}
