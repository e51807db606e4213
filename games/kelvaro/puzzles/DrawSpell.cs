using Velmora.Kit.Locks;

namespace kelvaro;

/// <summary>
/// The nine dots of a spell paper, drawn over in one stroke with the red brush. On release the strokes drawn, in whatever
/// order, are matched with the five spells; a match goes to the paper, anything else shakes the dots.
/// </summary>
public sealed class DrawSpell : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string RedPen = "M10RedPen";

    /// <summary>How near a dot the brush must come, on each axis.</summary>
    private const float Reach = 25;

    private static readonly DotStrokeRules Rules = new(new Vector2(150, 100), OffLineMoves: true, RefusesRepeats: true);

    [Required] public M5SpellPaper m_BagPop = null!;

    [Required] public Polyline m_Line = null!;

    /// <summary>The line's node, moved to the first dot.</summary>
    [Required] public Node m_LineTrans = null!;

    /// <summary>The drawing area, centred on the middle dot.</summary>
    [Required] public Node m_Trans = null!;

    /// <summary>From the last dot to the brush while it moves, a child of the line's node.</summary>
    [Required] public Polyline m_Trail = null!;

    /// <summary>The five spells, by index: the letters of their strokes.</summary>
    public string[] m_Key = ["agirtsjb", "agchmo", "dfkq", "bchijmrt", "aghmst"];

    public bool m_StartDraw => Stroke.IsDrawing;

    /// <summary>The strokes drawn so far.</summary>
    public string m_myKey => Stroke.Drawn;

    private DotStroke Stroke => field ??= new DotStroke(m_Trans, m_Line, [], Reach, Rules);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Window_Bag.GetWindow().IsSelect(RedPen))
        {
            Stroke.Begin(pointer.PressPosition);
            FollowBrush(pointer.Position);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        Stroke.Extend(pointer.Position);
        FollowBrush(pointer.Position);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!Stroke.IsDrawing)
        {
            return;
        }

        m_Trail.Points = [];
        var drawn = Stroke.Drawn;
        var spell = Stroke.EndMatching(m_Key);
        if (spell >= 0)
        {
            m_BagPop.InitSpell(spell);
        }
        else if (drawn != "")
        {
            Refuse();
        }
    }

    private void FollowBrush(Vector2 screenPoint)
    {
        if (Stroke.IsDrawing && m_Line.Points.Count > 0)
        {
            m_Trail.Points = [m_Line.Points[^1], m_Trail.Node.ToLocal(screenPoint)];
        }
    }

    private void Refuse()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_beattacked);
        Tweens.Complete(m_Trans);
        m_Trans.TweenShakePosition(new Vector2(12, 0), 0.4f, vibrato: 20, randomness: 0);
    }
}
