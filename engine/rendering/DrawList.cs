using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Everything that a world shows in one frame, back to front. Refilling it allocates nothing.</summary>
internal sealed class DrawList
{
    private const float FaintestAlpha = 0.002f;
    private const float SameLength = 0.5f;

    // A cover's smoothed edge may let a little through, and so may a turned picture's.
    private const float EdgeSlack = 1;

    private readonly SortedList<int, List<DrawCommand>> _layers = [];
    private readonly List<DrawCommand> _commands = [];
    private readonly List<FilterPass> _filters = [];
    private readonly List<Texture> _hidden = [];
    private readonly List<Node> _off = [];
    private readonly List<(Vector2 Low, Vector2 High)> _covers = [];

    public Vector2 ScreenSize { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public ReadOnlySpan<FilterPass> Filters => CollectionsMarshal.AsSpan(_filters);

    /// <summary>Pictures that are faded out now, and so likely to be shown soon.</summary>
    public ReadOnlySpan<Texture> Hidden => CollectionsMarshal.AsSpan(_hidden);

    /// <summary>Whether a cover over the whole screen hides pictures that are to be shown soon.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>The switched-off nodes among the shown ones: closed close-ups, rooms not entered, looks not yet taken.</summary>
    public ReadOnlySpan<Node> Off => CollectionsMarshal.AsSpan(_off);

    /// <summary>Turns a node's matrix, y up, into a command's, y down on both sides.</summary>
    public static Matrix3x2 Place(Matrix3x2 toWorld) =>
        new(toWorld.M11, -toWorld.M12, -toWorld.M21, toWorld.M22, toWorld.M31, -toWorld.M32);

    public bool ShowsTheSameAs(DrawList other) =>
        ScreenSize == other.ScreenSize && Commands.SequenceEqual(other.Commands) && Filters.SequenceEqual(other.Filters);

    public void Collect(World world)
    {
        world.MakeCurrent();
        ScreenSize = Screen.Size;
        _commands.Clear();
        _filters.Clear();
        _hidden.Clear();
        _off.Clear();
        IsCovered = false;
        var view = Matrix3x2.CreateTranslation(-(world.FindState<Camera>().OrNull()?.Node.LocalPosition ?? Vector2.Zero));
        for (var index = 0; index < world.Roots.Count; index++)
        {
            Visit(world.Roots[index], new Context(view, 1, Layer(0)));
        }

        for (var index = 0; index < _layers.Count; index++)
        {
            _commands.AddRange(_layers.GetValueAtIndex(index));
            _layers.GetValueAtIndex(index).Clear();
        }

        DropCovered();
        DropHidden();
    }

    /// <summary>Marks the large pictures that the frame before did not show at this size.</summary>
    public void MarkSettling(DrawList before)
    {
        foreach (ref var command in CollectionsMarshal.AsSpan(_commands))
        {
            if (command.Source is Texture { IsLarge: true } && !before.ShowsAtTheSameSize(command))
            {
                command = command with { IsSettling = true };
            }
        }
    }

    private static Vector2 Diagonal(in DrawCommand command) =>
        Vector2.TransformNormal(new Vector2(command.Box.Width, command.Box.Height), command.Matrix);

    private bool ShowsAtTheSameSize(in DrawCommand wanted)
    {
        foreach (ref readonly var command in Commands)
        {
            if (command.Source == wanted.Source && Math.Abs(Diagonal(command).Length() - Diagonal(wanted).Length()) < SameLength)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// What a cover hides is not drawn, and its pictures count as hidden: a room made under a fade is decoded behind it,
    /// and the frame that shows the fade need not wait for that.
    /// </summary>
    private void DropCovered()
    {
        var cover = ScreenCover.FindLast(Commands, ScreenSize);
        for (var index = 0; index < cover; index++)
        {
            if (_commands[index].Source is Texture texture)
            {
                _hidden.Add(texture);
            }
        }

        if (cover > 0)
        {
            _commands.RemoveRange(0, cover);
            IsCovered = true;
        }
    }

    /// <summary>
    /// Leaves out the pictures that a later opaque picture hides whole, such as the room round which a close-up is drawn:
    /// they count as hidden, and their moving does not change the frame.
    /// </summary>
    private void DropHidden()
    {
        _covers.Clear();
        var depth = 0;
        for (var index = _commands.Count - 1; index >= 0; index--)
        {
            var command = _commands[index];
            depth += command.Kind switch
            {
                DrawKind.EndClip or DrawKind.EndMask => 1,
                DrawKind.BeginClip or DrawKind.BeginMask => -1,
                _ => 0,
            };
            if (command is { Kind: DrawKind.Picture, Effect.Blur: <= 0 } && IsHidden(ScreenCover.Bounds(command)))
            {
                _commands.RemoveAt(index);
                AddHidden(command);
            }
            else if (depth == 0 && ScreenCover.HidesItsBox(command))
            {
                // Inside a clip it might cover less than it seems.
                var (low, high) = ScreenCover.Bounds(command);
                _covers.Add((low + new Vector2(EdgeSlack), high - new Vector2(EdgeSlack)));
            }
        }
    }

    private bool IsHidden((Vector2 Low, Vector2 High) bounds)
    {
        foreach (var (low, high) in _covers)
        {
            if (bounds.Low.X - EdgeSlack >= low.X && bounds.Low.Y - EdgeSlack >= low.Y
                && bounds.High.X + EdgeSlack <= high.X && bounds.High.Y + EdgeSlack <= high.Y)
            {
                return true;
            }
        }

        return false;
    }

    private void AddHidden(in DrawCommand command)
    {
        if (command.Source is Texture { Capture: null } texture)
        {
            _hidden.Add(texture);
        }
    }

    /// <summary>
    /// Leaves out the pictures under a nearly opaque cover that are not ready to be drawn, and counts them as hidden: a room
    /// that fades in from black is drawn without them for the few frames in which they would barely show, and its first
    /// frame does not wait for their decoding. So does a room that cross-fades in from a capture of the room left.
    /// </summary>
    public void DropUnreadyUnderCover(Predicate<DrawCommand> isReady)
    {
        var cover = ScreenCover.FindLast(Commands, ScreenSize, ScreenCover.NearlyOpaque);
        var commands = CollectionsMarshal.AsSpan(_commands);
        var kept = 0;
        for (var index = 0; index < commands.Length; index++)
        {
            ref var command = ref commands[index];
            if (index < cover && IsDroppable(command) && !isReady(command))
            {
                _hidden.Add((Texture)command.Source!);
                IsCovered = true;
                continue;
            }

            if (IsUnderItsOldPicture(command))
            {
                command = command with { Source = ReadyPart((Texture)command.Source!, isReady) };
            }

            // Most frames drop nothing, and a command is large: it moves only to close a gap.
            if (kept++ != index)
            {
                commands[kept - 1] = command;
            }
        }

        _commands.RemoveRange(kept, _commands.Count - kept);
    }

    private static bool IsDroppable(in DrawCommand command) =>
        command is { Source: Texture { Capture: null }, Effect.Previous: null };

    /// <summary>
    /// Whether a capture is mixed with an opaque old picture that still nearly hides it: the first frames of a cross-fade
    /// into a new room.
    /// </summary>
    private static bool IsUnderItsOldPicture(in DrawCommand command) =>
        command is { Source: Texture { Capture: not null }, Effect.Previous.IsOpaque: true }
        && command.Color.A * (1 - Math.Clamp(command.Effect.Progress, 0, 1)) >= ScreenCover.NearlyOpaque;

    /// <summary>The capture without its pictures that are not ready, which count as hidden; itself if all are.</summary>
    private Texture ReadyPart(Texture captured, Predicate<DrawCommand> isReady)
    {
        var commands = captured.Capture!.Commands;
        List<DrawCommand>? ready = null;
        for (var index = 0; index < commands.Length; index++)
        {
            if (IsDroppable(commands[index]) && !isReady(commands[index]))
            {
                ready ??= [.. commands.AsSpan(0, index)];
                _hidden.Add((Texture)commands[index].Source!);
            }
            else
            {
                ready?.Add(commands[index]);
            }
        }

        if (ready is null)
        {
            return captured;
        }

        IsCovered = true;
        return Texture.Of(new ScreenCapture([.. ready], captured.Capture.ScreenSize));
    }

    private List<DrawCommand> Layer(int order) => _layers.TryGetValue(order, out var layer) ? layer : _layers[order] = [];

    private void Visit(Node node, Context context)
    {
        if (!node.ActiveSelf)
        {
            _off.Add(node);
            return;
        }

        context.ToWorld = node.LocalMatrix * context.ToWorld;
        var mask = ReadSettings(node, ref context);
        var placed = new DrawCommand(DrawKind.Picture, Place(context.ToWorld), node.Rect.ToSkia(), Color.White);
        if (mask is not Mask { ShowImage: false })
        {
            DrawGraphics(node, context, placed);
        }

        var stencil = mask is Mask && node.GetComponent<Image>() is { ShownSprite: not null } image ? image : null;
        if (mask is not null)
        {
            context.Layer.Add(placed with { Kind = stencil is null ? DrawKind.BeginClip : DrawKind.BeginMask });
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            Visit(node.Children[index], context);
        }

        if (mask is not null)
        {
            context.Layer.Add(stencil?.AsPicture(placed with { Kind = DrawKind.EndMask }) ?? new() { Kind = DrawKind.EndClip });
        }
    }

    /// <returns>The node's mask, if it has one.</returns>
    private RectMask? ReadSettings(Node node, ref Context context)
    {
        RectMask? mask = null;
        for (var index = 0; index < node.Components.Count; index++)
        {
            switch (node.Components[index])
            {
                case { Enabled: false }:
                    break;
                case Canvas { SortOrder: { } order }:
                    context.Layer = Layer(order);
                    break;
                case CanvasGroup group:
                    context.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    break;
                case ScreenFilter { Strength: > 0 } filter:
                    _filters.Add(filter.Pass);
                    break;
                case RectMask found:
                    mask = found;
                    break;
            }
        }

        return mask;
    }

    private void DrawGraphics(Node node, in Context context, in DrawCommand placed)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is not Graphic { Enabled: true } graphic)
            {
                continue;
            }

            var color = graphic.Color * graphic.StateTint * Color.White.WithAlpha(context.Alpha);
            if (color.A >= FaintestAlpha && context.ToWorld.GetDeterminant() != 0)
            {
                graphic.Draw(context.Layer, placed with { Color = color });
            }
            else if (graphic is Image { ShownSprite: { } sprite })
            {
                _hidden.Add(sprite.Texture);
            }
        }
    }

    private record struct Context(Matrix3x2 ToWorld, float Alpha, List<DrawCommand> Layer);
}
