namespace TS10;

/// <summary>A window of this game that builds on none of the kit's. Its close button is silent.</summary>
public abstract class WindowBase : Window<WindowName>;
