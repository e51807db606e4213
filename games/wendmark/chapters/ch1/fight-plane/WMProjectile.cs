namespace Wendmark;

/// <summary>A shot of the player's plane: it flies right until it leaves the screen or strikes an enemy.</summary>
public sealed class WMProjectile : Component, IContactEnter
{
    /// <summary>World units a second.</summary>
    public float ProjectileSpeed;

    [Required] public Node myTransform = null!;

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Tag == Playfield.Enemy)
        {
            Node.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        myTransform.AnchoredPosition += new Vector2(Playfield.Step(ProjectileSpeed), 0);
        if (myTransform.AnchoredPosition.X > Playfield.Half.X)
        {
            Node.Destroy();
        }
    }
}
