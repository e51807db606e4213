namespace GRV;

/// <summary>Moves or turns a node as the device is tilted.</summary>
public sealed class MobileScreenOrientation : Component
{
    private const float Smoothing = 0.2f;

    /// <summary>The one or two axes that follow the device.</summary>
    public MotionAxial motionAxial1 = MotionAxial.y, motionAxial2 = MotionAxial.None;

    /// <summary>What follows.</summary>
    public MotionMode motionMode = MotionMode.Rotation;

    /// <summary>How strongly it follows.</summary>
    public SetUp setUp = new();

    /// <summary>The node that moves.</summary>
    public Node? tager;

    /// <summary>-1 reverses an axis.</summary>
    public Vector3 ReversePosition = Vector3.One;

    private Vector3 m_tagerTransform;
    private Vector3 _shownAngles;

    public enum MotionAxial
    {
        All = 1,
        None,
        x,
        y,
        z,
    }

    public enum MotionMode
    {
        Postion = 1,
        Rotation,
        All,
    }

    // 1 on each axis that follows. Pairs that make no sense select none.
    private Vector3 FollowedAxes => (motionAxial1, motionAxial2) switch
    {
        (MotionAxial.All, MotionAxial.All) => Vector3.One,
        (MotionAxial.All or MotionAxial.None, _) or (_, MotionAxial.All) => Vector3.Zero,
        var (first, second) => first == second ? Vector3.Zero : Unit(first) + Unit(second),
    };

    /// <summary>Takes one frame's step towards a reading of the accelerometer.</summary>
    public void Lean(Vector3 tilt)
    {
        if (tager == null)
        {
            Log.i("tager is null");
            return;
        }

        if (motionAxial1 == MotionAxial.None && motionAxial2 == MotionAxial.None)
        {
            return;
        }

        var roll = motionAxial1 == MotionAxial.All ? tilt.Z : -tilt.Z;
        var goal = new Vector3(tilt.Y * setUp.maxTilt, -tilt.X * setUp.maxturnSpeed, roll * setUp.maxTilt) * ReversePosition;
        m_tagerTransform += (goal - m_tagerTransform) * Smoothing * FollowedAxes;
        Follow(tager, Math.Min(1, Time.Delta * setUp.sensitivity));
    }

    protected override void OnLateUpdate() => Lean(Application.Acceleration);

    private static Vector3 Unit(MotionAxial axis) => axis switch
    {
        MotionAxial.x => Vector3.UnitX,
        MotionAxial.y => Vector3.UnitY,
        MotionAxial.z => Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    private void Follow(Node node, float share)
    {
        if (motionMode != MotionMode.Rotation)
        {
            var offset = new Vector2(m_tagerTransform.Y, -m_tagerTransform.X) * setUp.posRate;
            node.LocalPosition = Vector2.Lerp(node.LocalPosition, offset, share);
        }

        if (motionMode != MotionMode.Postion)
        {
            node.EulerAngles = _shownAngles = Vector3.Lerp(_shownAngles, m_tagerTransform, share);
        }
    }
}

/// <summary>How strongly a node follows the tilt of the device.</summary>
public sealed class SetUp
{
    public float sensitivity = 5;
    public float maxturnSpeed = 15;
    public float maxTilt = 15;
    public float posRate = 0.5f;
}
