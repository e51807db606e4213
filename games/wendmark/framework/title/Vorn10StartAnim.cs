namespace Wendmark;

/// <summary>
/// Oren's waking in the cellar, told as the prologue was: the dark, the tune of the first night, a finger on the light
/// switch, and the switch's clip, whose end hands over to the storeroom.
/// </summary>
public sealed class Vorn10StartAnim : LightSwitchScene
{
    protected override string SwitchClip => "CellarSwitch";
}
