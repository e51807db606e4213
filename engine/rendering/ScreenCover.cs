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

    // Most commands are small: their size rules them out before their picture is looked at.
    private static bool Covers(in DrawCommand command, Vector2 screenSize, float leastAlpha) =>
        command.Kind == DrawKind.Picture && IsFullScreen(command, screenSize) && HidesItsBox(command, leastAlpha);

    /// <summary>Whether an upright picture lets nothing through anywhere in its box: an opaque one, drawn whole.</summary>
    /// <param name="leastAlpha">How opaque it must be.</param>
    public static bool HidesItsBox(in DrawCommand command, float leastAlpha = 1) =>
        command is { Kind: DrawKind.Picture, Source: null or Texture { IsOpaque: true }, Additive: false, Effect: var effect }
        && IsPlainOrCrossFade(effect) && command.Color.A >= leastAlpha && command.Fill.IsWhole && command.Matrix.IsUpright();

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
        var (low, high) = Bounds(command);
        return low.X <= Slack && low.Y <= Slack - screenSize.Y && high.X >= screenSize.X - Slack && high.Y >= -Slack;
    }

    /// <summary>The upright rectangle round a command's box where it is drawn, turned or not.</summary>
    public static (Vector2 Low, Vector2 High) Bounds(in DrawCommand command)
    {
        var (box, matrix) = (command.Box, command.Matrix);
        var (a, b) = (Vector2.Transform(new(box.Left, box.Top), matrix), Vector2.Transform(new(box.Right, box.Bottom), matrix));
        var (c, d) = (Vector2.Transform(new(box.Left, box.Bottom), matrix), Vector2.Transform(new(box.Right, box.Top), matrix));
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
