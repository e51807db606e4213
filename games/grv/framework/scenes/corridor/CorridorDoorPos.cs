namespace GRV;

/// <summary>Where the doors stand along the corridor.</summary>
public sealed class CorridorDoorPos : Component
{
    /// <summary>One entry a door.</summary>
    public List<float> PostionX = [];

    public static CorridorDoorPos? Instance => Hosted<CorridorDoorPos>.Existing;

    protected override void OnCreate() => Hosted<CorridorDoorPos>.Adopt(this);
}
