namespace GRV;

/// <summary>Makes its node's image, or else its text, blink a number of times.</summary>
public sealed class Blink : Blinking;
