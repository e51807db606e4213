namespace Scrpts.Game01;

/// <summary>A tap that sets the game-wide hint index to its own, lower or higher.</summary>
public sealed class ComponentSetTipIndex : Component, IPointerClickHandler
{
    private const string TipIndex = "TipIndex";

    /// <summary>The index, stored as written.</summary>
    public string m_TipIndex = "";

    public void OnPointerClick(PointerEvent pointer) => GameDataManager.SaveMissionData(TipIndex, m_TipIndex);
}
