namespace Velmora.Engine;

/// <summary>
/// Finds a plain opaque rectangle or an opaque picture over the whole screen, such as a fade at its darkest or a loading
/// screen, which hides all below it.
/// </summary>
internal static class ScreenCover
{
    /// <summary>A cover at least this dark lets so little through that what lies under it may come a few frames late.</summary>
    public const float NearlyOpaque = 0.95f;

    // Rounding in the layout may leave a full-screen node this far short of an edge.
    private const float Slack = 0.01f;

    /// <param name="leastAlpha">How opaque it must be.</param>
    /// <returns>The index of the frontmost cover, or -1.</returns>
    public static int FindLast(ReadOnlySpan<DrawCommand> commands, Vector2 screenSize, float leastAlpha = 1)
    {
        var last = -1;
        var depth = 0;
        for (var index = 0; index < commands.Length; index++)
        {
            switch (commands[index].Kind)
            {
                case DrawKind.BeginClip or DrawKind.BeginMask:
                    depth++;
                    break;
                case DrawKind.EndClip or DrawKind.EndMask:
                    depth--;
                    break;
                default:
                    // Inside a clip it might cover less than it seems.
                    last = depth == 0 && Covers(commands[index], screenSize, leastAlpha) ? index : last;
                    break;
            }
        }

        return last;
    }

    private static bool Covers(in DrawCommand command, Vector2 screenSize, float leastAlpha)
    {
        // Most commands are small: their size rules them out before their picture is looked at.
        if (command is not { Kind: DrawKind.Picture, Additive: false } || command.Color.A < leastAlpha
            || !IsFullScreen(command, screenSize))
        {
            return false;
        }

        return command is { Source: null or Texture { IsOpaque: true }, Effect: var effect }
            && IsPlainOrCrossFade(effect) && command.Fill.IsWhole && command.Matrix.IsUpright();
    }

    /// <summary>
    /// Whether the picture is drawn as it is, or mixed with an opaque old one, as a room change cross-fades from a capture of
    /// the room left: at every step of that mix what lies below is hidden.
    /// </summary>
    private static bool IsPlainOrCrossFade(in PictureEffect effect) =>
        effect.Previous is null or { IsOpaque: true } && effect with { Previous = null, Progress = 0 } == default;

    /// <summary>Whether an upright command's box spans the screen.</summary>
    public static bool IsFullScreen(in DrawCommand command, Vector2 screenSize)
    {
        // Commands have y turned over, so the screen runs from -height to 0.
        var corner = Vector2.Transform(new Vector2(command.Box.Left, command.Box.Top), command.Matrix);
        var opposite = Vector2.Transform(new Vector2(command.Box.Right, command.Box.Bottom), command.Matrix);
        var (low, high) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        return low.X <= Slack && low.Y <= Slack - screenSize.Y && high.X >= screenSize.X - Slack && high.Y >= -Slack;
    }
}
