/*
 * Solving the wheels sets the room's flag, so Btn_OpenSuitCase picks the suitcase view from then
 * on, and opens that view at once.
 */
namespace TS10;

/// <summary>The suitcase's wheels.</summary>
public sealed class ME1SuitCasePW : SPMBase
{
    /// <summary>The view that follows.</summary>
    [Required] public Template MESuitCase = null!;

    protected override void Success()
    {
        var room = Owner<Mission1>();
        room.m_IsPassowrd = true;
        Dismiss();
        UIRoot.Instance.OpenMissionExtends<ME1SuitCase>(MESuitCase, room)?.Btn_OpenPWGo();
        Done("1_007");
    }
}
