namespace Game;

/// <summary>Scatters rain drops over its rectangle every step, larger toward the bottom. Drops must remove themselves.</summary>
public sealed class MakeRains : Component
{
    /// <summary>The two drops that are copied, with equal chance.</summary>
    [Required] public Node rainType1 = null!;

    [Required] public Node rainType2 = null!;

    /// <summary>Drops a step.</summary>
    public int generativeNum = 1;

    /// <summary>A drop's scale at the top.</summary>
    public float targetMin = 0.5f;

    /// <summary>A drop's scale at the bottom.</summary>
    public float targetMax = 0.75f;

    public bool isGenerating = true;

    protected override void OnStart() => Dice.Seed((int)Time.LocalNow.Ticks);

    protected override void OnUpdate()
    {
        for (var i = 0; isGenerating && i < generativeNum; i++)
        {
            var drop = (Dice.Range(0, 2) == 0 ? rainType1 : rainType2).Clone(Node);
            var share = new Vector2(Dice.Value, Dice.Value);
            drop.LocalPosition = (share - new Vector2(0.5f)) * Node.Size;
            drop.LocalScale = new Vector2(float.Lerp(targetMax, targetMin, share.Y));
            drop.SetActive(true);
        }
    }
}
