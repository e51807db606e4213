/*
 * Slides the door to one fixed local X: animated when LeftDoorMove is called, at once on Open if
 * M3LeftDoorLock is already done.
 */
namespace GRV;

/// <summary>The sliding side door of the parlour.</summary>
public sealed class M2LeftDoorPanel : M2PanelBase
{
    private const float OpenX = 200;

    /// <summary>The door.</summary>
    [Required] public Image m_leftDoorImage = null!;

    public override void Open()
    {
        base.Open();
        if (IsDo("M3LeftDoorLock"))
        {
            m_leftDoorImage.Node.SetX(OpenX);
        }
    }

    public void LeftDoorMove() => m_leftDoorImage.Node.TweenLocalMoveX(OpenX, 1.5f);
}
