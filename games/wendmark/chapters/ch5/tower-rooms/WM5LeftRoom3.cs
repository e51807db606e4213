namespace Wendmark;

/// <summary>The music room, Oren's third room: the gramophone, the conveyor hatch, his glass door and his half of the double door.</summary>
public sealed class WM5LeftRoom3 : WM5ThirdRoom
{
    protected override string OtherGlassDoor => "WM5R3GlassDoorLock";

    protected override string OtherStillShut => "S10337";

    protected override string OtherThrough => "S10356";
}
