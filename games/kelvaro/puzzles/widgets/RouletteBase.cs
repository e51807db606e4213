namespace kelvaro;

/// <summary>A rotary dial: each turn enters one digit into a row of slots.</summary>
public class RouletteBase : RouletteLock
{
    /// <summary>A full row flashes and clears even when it reads the code.</summary>
    protected override bool RightCodeFillsOn => true;
}
