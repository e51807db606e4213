/*
 * Settles the performer's fate by the rope that is pulled. OfferRopes either offers both ropes or,
 * if a pull is already saved, repeats it through Btn_PullRope. The tug's completion leads to
 * TakeCurtainCall or DropBlade, and both end the room's puzzle and bring back the way out.
 */
namespace GRV;

public sealed partial class M5StagePanel
{
    private const string PulledKey = "D5PullRope";
    private const string LeftKey = "PullRopeLeft";
    private const string CurtainCallKey = "M5StageOK";

    /// <summary>The falling blade.</summary>
    [Required] public AnimBase m_knifeAnim = null!;

    /// <summary>The rope of the curtain call, and that of the blade.</summary>
    [Required] public Node m_RopeLeft = null!, m_RopeRight = null!;

    /// <summary>The performer as the room shows him.</summary>
    [Required] public Node m_BigSceneRoleGo = null!;

    /// <summary>The room.</summary>
    [Required] public M5Room6 m_room6 = null!;

    private bool isPull;

    /// <summary>0 is the left rope. The first pull decides, also across a restart.</summary>
    public void Btn_PullRope(int index)
    {
        if (isPull || m_room6.IsEndPuzzle())
        {
            return;
        }

        // Set before the tug starts, so a second tap during it cannot begin the other ending.
        isPull = true;
        m_BackBtnGo.SetActive(false);
        if (index == 0)
        {
            SaveDo(LeftKey);
            Ropes.Pull(m_RopeLeft).OnComplete(TakeCurtainCall);
        }
        else
        {
            Ropes.Pull(m_RopeRight).OnComplete(DropBlade);
        }

        SaveDo(PulledKey);
    }

    private void OfferRopes()
    {
        m_SkipBtn.SetActive(false);
        ActiveObject([m_RopeLeft, m_RopeRight], !IsDo(PulledKey));
        if (IsDo(PulledKey))
        {
            // The left rope saves LeftKey as well as PulledKey, the right one only PulledKey, so
            // PulledKey alone means 1. If the puzzle has ended, the call returns without replaying
            // anything.
            Btn_PullRope(IsDo(CurtainCallKey) || IsDo(LeftKey) ? 0 : 1);
        }
    }

    private void TakeCurtainCall()
    {
        m_Silhouette.Hide();
        DrawCurtains(0, RiseSeconds);
        StartChat1("5031", () =>
        {
            m_BackBtnGo.SetActive(true);
            SaveDo(CurtainCallKey);
            m_room6.EndPuzzle();
            MissionManager.Instance.GoCorridor();
        });
    }

    private void DropBlade()
    {
        m_Silhouette.Hide();
        m_knifeAnim.Node.SetActive(true);
        // The outcome is recorded only when the animation ends. After a restart in the middle of
        // it, the puzzle is still open and OfferRopes plays it again.
        m_knifeAnim.PlayAnim(() =>
        {
            m_Role.Node.SetActive(false);
            SaveDo("RoleDie6");
            m_room6.SetRoleDie(false);
            m_room6.EndPuzzle();
            m_BigSceneRoleGo.SetActive(false);
            m_BackBtnGo.SetActive(true);
            m_room6.ShowBadge();
        });
    }
}
