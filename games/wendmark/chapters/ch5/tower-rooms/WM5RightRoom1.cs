namespace Wendmark;

/// <summary>The fortune-teller's parlour, Mira's first room: the card, the safe box and the iron box.</summary>
public sealed class WM5RightRoom1 : WM5FirstRoom;
