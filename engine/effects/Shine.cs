namespace Velmora.Engine;

/// <summary>Sweeps a band of light across the image on its node.</summary>
public class Shine : Component
{
    /// <summary>The seconds that one sweep takes.</summary>
    public float Duration = 1;

    public Tween Play()
    {
        var material = Node.Require<Image>().Material;
        material.SetFloat(Material.ShinePosition, 0);
        return material.TweenFloat(Material.ShinePosition, 1, Duration).SetEase(Ease.Linear);
    }
}
