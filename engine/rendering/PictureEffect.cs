namespace Velmora.Engine;

/// <summary>What an image's material asks of its picture.</summary>
internal readonly record struct PictureEffect(float Haze, Vector2 HazeScroll, float Blur, float Shine)
{
    public bool NeedsShader => Haze != 0 || Shine is > 0 and < 1;

    public static PictureEffect Of(Material material) => new(
        material.GetFloat(Material.HazePower),
        new Vector2(material.GetFloat(Material.HazeScrollX), material.GetFloat(Material.HazeScrollY)),
        material.GetFloat(Material.BlurDistance),
        material.GetFloat(Material.ShinePosition));
}
