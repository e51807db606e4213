namespace Wendmark;

/// <summary>The corridor's room; its opening paragraph leaves it in its finished look.</summary>
public sealed class P2L2MainPanel : MPanelBase;
