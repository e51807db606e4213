namespace Velmora.Engine;

public enum ClipProperty
{
    /// <summary>The offset to the right of where the node lay when the track first played.</summary>
    X,

    /// <summary>The offset upwards.</summary>
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Width,
    Height,

    /// <summary>Of the node's canvas group, or else of its picture or text.</summary>
    Alpha,
    Fill,

    /// <summary>On at 1, off at 0; it changes at the keys.</summary>
    Active,

    /// <summary>An index into the track's frames.</summary>
    Frame,
}

/// <summary>One property of one node over time.</summary>
public sealed class ClipTrack
{
    [Required]
    public Node Target = null!;

    public ClipProperty Property;

    /// <summary>Each a time in seconds and a value, in order of time.</summary>
    public List<Vector2> Keys = [];

    /// <summary>How it goes from each key to the next.</summary>
    public Ease Ease = Ease.InOutSine;

    public List<Sprite> Frames = [];

    private Vector2? _rest;

    internal void Show(float time)
    {
        if (Keys.Count > 0 && Target.IsAlive())
        {
            Write(ValueAt(time), _rest ??= Target.AnchoredPosition);
        }
    }

    private float ValueAt(float time)
    {
        var last = 0;
        while (last + 1 < Keys.Count && Keys[last + 1].X <= time)
        {
            last++;
        }

        if (last + 1 == Keys.Count || time <= Keys[last].X || Property == ClipProperty.Active)
        {
            return Keys[last].Y;
        }

        var (from, to) = (Keys[last], Keys[last + 1]);
        var ease = Property == ClipProperty.Frame ? Ease.Linear : Ease;
        return float.Lerp(from.Y, to.Y, ease.At((time - from.X) / (to.X - from.X)));
    }

    private void Write(float value, Vector2 rest)
    {
        switch (Property)
        {
            case ClipProperty.X:
                Target.AnchoredPosition = Target.AnchoredPosition with { X = rest.X + value };
                break;
            case ClipProperty.Y:
                Target.AnchoredPosition = Target.AnchoredPosition with { Y = rest.Y + value };
                break;
            case ClipProperty.Rotation:
                Target.Rotation = value;
                break;
            case ClipProperty.Scale:
                Target.LocalScale = new Vector2(value);
                break;
            case ClipProperty.ScaleX:
                Target.LocalScale = Target.LocalScale with { X = value };
                break;
            case ClipProperty.ScaleY:
                Target.LocalScale = Target.LocalScale with { Y = value };
                break;
            case ClipProperty.Width:
                Target.Size = Target.Size with { X = value };
                break;
            case ClipProperty.Height:
                Target.Size = Target.Size with { Y = value };
                break;
            case ClipProperty.Alpha when Target.GetComponent<CanvasGroup>() is { } group:
                group.Alpha = value;
                break;
            case ClipProperty.Alpha:
                Target.Require<Graphic>().Alpha = value;
                break;
            case ClipProperty.Fill:
                Target.Require<Image>().FillAmount = value;
                break;
            case ClipProperty.Active:
                Target.SetActive(value > 0);
                break;
            case ClipProperty.Frame:
                Target.Require<Image>().Sprite = Frames[Math.Clamp((int)value, 0, Frames.Count - 1)];
                break;
        }
    }
}
