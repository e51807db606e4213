namespace Game02;

/// <summary>A view that takes the place of the whole level.</summary>
public class PanelBase : PanelFrame;
