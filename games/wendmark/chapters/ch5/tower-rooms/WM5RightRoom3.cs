namespace Wendmark;

/// <summary>The phonograph room, Mira's third room: the lamp panel, the conveyor hatch, her glass door and her half of the double door.</summary>
public sealed class WM5RightRoom3 : WM5ThirdRoom
{
    protected override string OtherGlassDoor => "WM5L3GlassDoorLock";

    protected override string OtherStillShut => "S10336";

    protected override string OtherThrough => "S10355";
}
