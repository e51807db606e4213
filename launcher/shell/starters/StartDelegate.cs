namespace Game;

/// <summary>Asked by a title screen's start button; play begins only on a yes.</summary>
public delegate bool StartDelegate();
