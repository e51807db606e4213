namespace Game;

/// <summary>Keeps a picture blurred by a strength that a clip or a tween may change.</summary>
public sealed class AlterBlur : Component
{
    /// <summary>The blur radius.</summary>
    public float blurNum;

    /// <summary>That of the node's own graphic, unless another is set.</summary>
    public Material? blurMat { get; set; }

    protected override void OnUpdate() =>
        (blurMat ?? GetComponent<Graphic>()?.Material)?.SetFloat(Material.BlurDistance, blurNum);
}
