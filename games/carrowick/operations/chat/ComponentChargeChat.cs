namespace Carrowick;

/// <summary>Plays a paragraph when it is tapped.</summary>
public sealed class ComponentChargeChat : ChatOnTapBase;
