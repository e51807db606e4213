namespace Velmora.Engine;

/// <summary>
/// Named values that change how a graphic is drawn. Setting one of the properties named here switches its effect on.
/// </summary>
public sealed class Material
{
    /// <summary>Texture: shown in place of the image's sprite.</summary>
    public const string Picture = "_RendTex";

    /// <summary>Float: turns the image into a veil of its colour with a round hole of this radius.</summary>
    public const string HoleRadius = "_Silder";

    /// <summary>Vector: the centre of the hole, local to the image.</summary>
    public const string HoleCenter = "_Center";

    /// <summary>Float: how far heat haze bends the picture, as a share of its size.</summary>
    public const string HazePower = "_DistortionPower";

    /// <summary>Float: how far the haze has drifted sideways, in picture widths.</summary>
    public const string HazeScrollX = "_DistortionScrollX";

    /// <summary>Float: how far the haze has risen, in picture heights.</summary>
    public const string HazeScrollY = "_DistortionScrollY";

    /// <summary>Float: the blur radius in units.</summary>
    public const string BlurDistance = "_Distance";

    /// <summary>Float: where a band of light lies as it crosses the picture, from 0 to 1.</summary>
    public const string ShinePosition = "_Shine";

    /// <summary>Texture: mixed into the picture by <see cref="Progress"/>, for a cross-fade from it.</summary>
    public const string PreviousPicture = "_PrevTex";

    /// <summary>Float: how far the cross-fade from <see cref="PreviousPicture"/> has come, from 0 (all of it) to 1 (none).</summary>
    public const string Progress = "_Progress";

    /// <summary>Float: with the three below, the world rectangle to which particles are clipped.</summary>
    public const string ClipMinX = "_MinX";
    public const string ClipMinY = "_MinY";
    public const string ClipMaxX = "_MaxX";
    public const string ClipMaxY = "_MaxY";

    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Texture?> _textures = [];

    internal Material(Graphic owner) => Owner = owner;

    /// <summary>The graphic that this material belongs to, with which its tweens die.</summary>
    internal Graphic Owner { get; }

    public bool Has(string name) => _values.ContainsKey(name) || _textures.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => _values[name] = new Vector4(value, 0, 0, 0);

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => _values[name] = value;

    public void SetVector(string name, Vector2 value) => _values[name] = new Vector4(value, 0, 0);

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => _textures[name] = texture;
}
