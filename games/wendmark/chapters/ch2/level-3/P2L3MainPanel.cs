namespace Wendmark;

/// <summary>The gallery's room; its opening paragraph leaves it in its finished look.</summary>
public sealed class P2L3MainPanel : MPanelBase;
