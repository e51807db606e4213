namespace Wendmark;

/// <summary>
/// The hook on its line: it swings about the pivot until thrown, then runs straight out along its own up axis,
/// catches the first prop it meets and is reeled back to where it was thrown from.
/// </summary>
public sealed class FishhookPlayer : Component, IContactEnter
{
    private const float LineWorldWidth = 0.02f;
    private const float ArrivalWorldDistance = 0.2f;
    private const float LowestAngle = 10;
    private const float HighestAngle = 170;
    private const float CarriedScale = 0.6f;
    private const float CarriedBagScale = 1.1f;
    private const string NoScript = "没有脚本";

    [Required] public Node startTrans = null!;

    [Required] public Node m_fishhookTrans = null!;

    public RotaDir nowDir;
    public float angleSpeed = 40;

    /// <summary>World units a second, out and back.</summary>
    public float moveSpeed = 6;

    [Required] public Polyline lineRenderer = null!;

    public bool isFire;
    public Vector2 playStartPoint;
    public bool isBack;
    public PropScript? chidrenObj;
    public Node? boomObj;
    public float startSpeed;
    [Required] public WMGoFishingLock m_lock = null!;
    public Sprite[] m_fishhookSprite = [];
    public int m_count;

    private static Vector2 Half => UIRoot.Instance.m_FullScreenSize / 2;

    protected override void OnStart()
    {
        isFire = false;
        isBack = false;
        lineRenderer.Width = Screen.FromWorldUnits(LineWorldWidth);
        startSpeed = moveSpeed;
    }

    public void StartGame()
    {
        if (isFire)
        {
            return;
        }

        isFire = true;
        playStartPoint = m_fishhookTrans.AnchoredPosition;
    }

    /// <summary>Puts the hook back where it was thrown from; a carried prop is let go where it hangs.</summary>
    public void PlayStateRest()
    {
        if (isFire)
        {
            m_fishhookTrans.AnchoredPosition = playStartPoint;
        }

        if (chidrenObj != null)
        {
            var place = chidrenObj.Node.WorldPosition;
            chidrenObj.Node.SetParent(m_fishhookTrans.Parent);
            chidrenObj.Node.WorldPosition = place;
        }

        isFire = false;
        isBack = false;
        moveSpeed = startSpeed;
        UpdateLine();
    }

    public void OnContactEnter(Collider other)
    {
        Journal.Info(other.Node.Name);
        if (chidrenObj != null || !isFire)
        {
            return;
        }

        var prop = other.Node.GetComponent<PropScript>();
        if (prop == null)
        {
            Journal.Info(NoScript);
            return;
        }

        var copy = prop.Node.Clone(m_fishhookTrans);
        prop.Node.SetActive(false);
        copy.AnchoredPosition = Vector2.Zero;
        copy.LocalScale = new Vector2(prop.nowType == PropType.Bag ? CarriedBagScale : CarriedScale);
        chidrenObj = copy.Require<PropScript>();
        isBack = true;
    }

    protected override void OnUpdate()
    {
        // The cast is timed against the swing: every step of it is painted.
        SelfSteppedMotion.GoesOn();
        if (isFire)
        {
            MoveOutOrBack();
            if (isFire)
            {
                UpdateLine();
                return;
            }
        }

        Swing();
        UpdateLine();
    }

    private Vector2 Up
    {
        get
        {
            var radians = m_fishhookTrans.Rotation * MathF.PI / 180;
            return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
        }
    }

    private void MoveOutOrBack()
    {
        var step = Screen.FromWorldUnits(moveSpeed) * Time.Delta;
        if (!isBack)
        {
            m_fishhookTrans.AnchoredPosition += Up * step;
            var at = m_fishhookTrans.AnchoredPosition;
            isBack = at.Y > Half.Y * 2 || at.X < -Half.X || at.X > Half.X;
            return;
        }

        // A step never runs past the start point, so the hook always arrives.
        var left = Vector2.Distance(m_fishhookTrans.AnchoredPosition, playStartPoint);
        m_fishhookTrans.AnchoredPosition -= Up * MathF.Min(step, left);
        if (Vector2.Distance(m_fishhookTrans.AnchoredPosition, playStartPoint) < Screen.FromWorldUnits(ArrivalWorldDistance))
        {
            Arrive();
        }
    }

    private void Arrive()
    {
        m_fishhookTrans.AnchoredPosition = playStartPoint;
        if (chidrenObj != null)
        {
            chidrenObj.UseProp();
            if (chidrenObj.nowType == PropType.Bag)
            {
                m_lock.LockOpen();
            }
            else
            {
                chidrenObj.Node.Destroy();
                chidrenObj = null;
            }
        }

        isFire = false;
        isBack = false;
        moveSpeed = startSpeed;
    }

    // The angle between the hook's backward axis and the screen's right, kept between 10 and 170 degrees; the view
    // axis points into the screen, so a turn by a positive angle about it is clockwise.
    private void Swing()
    {
        var angle = MathF.Acos(Math.Clamp(-Up.X, -1, 1)) * 180 / MathF.PI;
        if (nowDir == RotaDir.right)
        {
            if (angle > LowestAngle)
            {
                TurnAboutPivot(angleSpeed * Time.Delta);
            }
            else
            {
                nowDir = RotaDir.left;
            }
        }
        else if (angle < HighestAngle)
        {
            TurnAboutPivot(-angleSpeed * Time.Delta);
        }
        else
        {
            nowDir = RotaDir.right;
        }
    }

    private void TurnAboutPivot(float degrees)
    {
        var pivot = startTrans.AnchoredPosition;
        var offset = m_fishhookTrans.AnchoredPosition - pivot;
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        m_fishhookTrans.AnchoredPosition = pivot + Vector2.Transform(offset, turn);
        m_fishhookTrans.Rotation += degrees;
    }

    private void UpdateLine()
    {
        var parent = lineRenderer.Node;
        lineRenderer.Points = [parent.ToLocal(startTrans.WorldPosition), parent.ToLocal(m_fishhookTrans.WorldPosition)];
    }
}
