namespace Wendmark;

/// <summary>The opening cut-scene's light switch, as chapter 10's own copy of the prologue's script plays it.</summary>
public sealed class Vorn10StartAnim : LightSwitchScene;
