namespace Game02;

/// <summary>A panel with click targets and a saved state of its own.</summary>
public class MissionPanelBase : SavedPanel;
