namespace Velmora.Engine;

/// <summary>What an image's material asks of its picture.</summary>
internal readonly record struct PictureEffect(float Haze, Vector2 HazeScroll, float Blur, float Shine)
{
    /// <summary>A picture mixed in over this one, at <see cref="Progress"/> 0 wholly and at 1 not at all.</summary>
    public Texture? Previous { get; init; }

    public float Progress { get; init; }

    public bool NeedsShader => Haze != 0 || Shine is > 0 and < 1;

    public static PictureEffect Of(Material material) => new(
        material.GetFloat(Material.HazePower),
        new Vector2(material.GetFloat(Material.HazeScrollX), material.GetFloat(Material.HazeScrollY)),
        material.GetFloat(Material.BlurDistance),
        material.GetFloat(Material.ShinePosition))
    {
        Previous = material.GetTexture(Material.PreviousPicture),
        Progress = material.GetFloat(Material.Progress),
    };
}
