using Velmora.Kit;

namespace Velmora.Tests.Kit;

/// <summary>A game's bobbing arrow, shown for one bob and then hidden for a while.</summary>
public static class CursorBobs
{
    /// <summary>Where the arrow stands and how it is turned once it has bobbed its way and been hidden.</summary>
    public static (Vector2 Position, float Rotation) AfterABob<T>(CursorDirection direction)
        where T : CursorBob, new()
    {
        using var stage = new Stage();
        var arrow = new Node("arrow", stage.Root, active: false);
        arrow.AddComponent<T>().m_Direction = direction;

        arrow.SetActive(true);
        stage.World.Run(0.5f);
        arrow.SetActive(false);
        stage.World.Run(0.4f);
        return (arrow.AnchoredPosition, arrow.Rotation);
    }
}
