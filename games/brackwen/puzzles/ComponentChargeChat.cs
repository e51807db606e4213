namespace Scrpts.Game01;

/// <summary>Plays a paragraph when tapped.</summary>
public sealed class ComponentChargeChat : ChatOnTapBase;
