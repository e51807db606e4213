namespace Carrowick;

/// <summary>A view that takes the place of the whole room.</summary>
public class PanelBase : PanelFrame;
