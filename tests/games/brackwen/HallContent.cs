using Scrpts.Game01;
using Velmora.Kit;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The boards of the game hall as its level builds them from the content, read once.</summary>
internal static class HallContent
{
    private static readonly Lazy<Boards> Read = new(() => Task.Run(ReadBoards).GetAwaiter().GetResult());

    /// <summary>The laser pieces in the order of the board's triggers: cell, direction, and whether it slides.</summary>
    public static (int X, int Y, LaserType Dir, bool Slides)[] Laser => Read.Value.Laser;

    /// <summary>The blocks in the order of the board's triggers, the target first: corner, size, axis.</summary>
    public static (int X, int Y, int Width, int Height, int Axis)[] Blocks => Read.Value.Blocks;

    public static (int X, int Y) BlocksExit => Read.Value.BlocksExit;

    public static int BlocksSide => Read.Value.BlocksSide;

    /// <summary>The slot each tile of the tile game starts on.</summary>
    public static int[] TilesStart => Read.Value.TilesStart;

    /// <summary>The picture rows' cells at the start and finished, each tile by its picture's number.</summary>
    public static (int[] Start, int[] Finished) PictureRows => Read.Value.PictureRows;

    private sealed record Boards(
        (int X, int Y, LaserType Dir, bool Slides)[] Laser,
        (int X, int Y, int Width, int Height, int Axis)[] Blocks,
        (int X, int Y) BlocksExit,
        int BlocksSide,
        int[] TilesStart,
        (int[] Start, int[] Finished) PictureRows);

    // On a thread of its own, so that the world it boots never becomes the caller's current one.
    private static Boards ReadBoards()
    {
        using var play = BrackwenPlay.At(MissionName.Mission8);
        play.Sitting.World.MakeCurrent();
        var level = MissionManager.Instance.m_MissionNow!.Node;
        T Board<T>()
            where T : class => level.GetComponentInChildren<T>(includeInactive: true)!;

        var laser = Board<M8Game6>();
        var blocks = Board<LockKlotskiBase>();
        var pictures = Board<M8Game5>();
        var names = pictures.TrueSprite.Select(sprite => sprite.Name).Distinct().ToList();
        return new(
            [.. laser.m_Triggers.Select(trigger => trigger.Node.Require<Game6Item>())
                .Select(piece => (piece.m_PosX, piece.m_PosY, piece.m_Dir, piece.m_MoveType >= 0))],
            [.. blocks.m_Triggers.Select(trigger => trigger.Node.Require<LockKlotskiDragItem>())
                .Select(block => (block.m_PosX, block.m_PosY, block.m_SizeX, block.m_SizeY, block.m_MoveType))],
            (blocks.m_TargetX, blocks.m_TargetY),
            blocks.m_SizeX,
            [.. Board<M8Game8>().beginKey],
            ([.. pictures.MoveImage.Select(image => names.IndexOf(image.Sprite!.Name))],
                [.. pictures.TrueSprite.Select(sprite => names.IndexOf(sprite.Name))]));
    }
}
