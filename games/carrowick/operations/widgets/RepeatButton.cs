namespace Carrowick;

/// <summary>A button that keeps firing while it is held.</summary>
public sealed class RepeatButton : RepeatButtonBase;
