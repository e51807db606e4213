namespace Velmora.Kit;

/// <summary>What an <see cref="AnimationInfo"/> changes.</summary>
public enum AnimType
{
    Move,
    PunchRotate,
    Rotate,
    Jump,
    Fade,
    FadeCanvasGroup,
    Scale,
}

/// <summary>One step of an animation that a template describes.</summary>
public class AnimationInfo
{
    private const float JumpHeight = 50;

    /// <summary>What the step changes.</summary>
    public AnimType m_AnimType;

    /// <summary>The image to fade.</summary>
    public Image? m_Image;

    /// <summary>The group to fade.</summary>
    public CanvasGroup? m_CanvasGroup;

    /// <summary>The node to move, turn or scale.</summary>
    public Node? m_Trans;

    /// <summary>The position, angles or scale; a fade takes z as its alpha.</summary>
    public Vector3 m_Value;

    /// <summary>When the step starts in its sequence.</summary>
    public float m_Delay;

    /// <summary>How long it takes.</summary>
    public float m_Time = 1;

    /// <summary>Swings a second of a punch.</summary>
    public int m_Vibrato = 10;

    /// <summary>Templates carry it, but a punch here always swings straight.</summary>
    public int m_Randomness = 90;

    /// <summary>Runs after the step.</summary>
    public EventTrigger? m_CallBack;

    /// <param name="rotation">How a turn reads its angles, which differs between games.</param>
    public Tween CreateTween(RotateMode rotation) => m_AnimType switch
    {
        AnimType.Move => m_Trans!.TweenAnchoredMove(m_Value.XY(), m_Time),
        AnimType.PunchRotate => m_Trans!.TweenPunchRotation(m_Value, m_Time, m_Vibrato),
        AnimType.Rotate => m_Trans!.TweenRotate(m_Value, m_Time, rotation),
        AnimType.Jump => m_Trans!.TweenJump(m_Value.XY(), JumpHeight, 1, m_Time),
        AnimType.Fade => m_Image!.TweenAlpha(m_Value.Z, m_Time),
        AnimType.FadeCanvasGroup => m_CanvasGroup!.TweenAlpha(m_Value.Z, m_Time),
        _ => m_Trans!.TweenScale(m_Value.XY(), m_Time),
    };

    /// <summary>A paused sequence, kept after its end, with each step at its own start time.</summary>
    public static Sequence InsertAll(IEnumerable<AnimationInfo> steps, RotateMode rotation, Action<AnimationInfo> stepEnded)
    {
        var sequence = Tweens.Sequence().SetAutoKill(false).Paused();
        foreach (var step in steps)
        {
            sequence.Insert(step.m_Delay, step.CreateTween(rotation).OnComplete(() =>
            {
                stepEnded(step);
                Journal.Info($"Tweener {step.m_AnimType} OnComplete");
            }));
        }

        return sequence;
    }
}
