namespace Velmora.Engine;

/// <summary>Changes the finished picture of the whole screen while it is enabled on an active node.</summary>
public abstract class ScreenFilter(string shader) : Component
{
    /// <summary>0 leaves the picture as it is; 1 is the usual strength.</summary>
    public float Strength = 1;

    internal FilterPass Pass => new(shader, Strength, Time.Now);
}

/// <summary>The room sways and is seen double.</summary>
public class DrunkFilter() : ScreenFilter("drunk");

/// <summary>A television that is losing its signal.</summary>
public class DistortedTvFilter() : ScreenFilter("distorted-tv");

/// <summary>A video tape being wound back.</summary>
public class VhsFilter() : ScreenFilter("vhs");

/// <summary>Scratched sepia film.</summary>
public class OldMovieFilter() : ScreenFilter("old-movie");
