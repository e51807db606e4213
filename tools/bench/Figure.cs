namespace Velmora.Bench;

/// <summary>One measurement and the target that it must not exceed.</summary>
/// <param name="Note">Where it was taken.</param>
internal sealed record Figure(string What, double Value, double Target, string Unit, string Note = "")
{
    public const double Kilobyte = 1 << 10;
    public const double Megabyte = 1 << 20;
    public const double Percent = 100;

    /// <summary>Turns the target into one that must be reached.</summary>
    public bool MoreIsBetter { get; init; }

    public bool Holds => MoreIsBetter ? Value >= Target : Value <= Target;

    public override string ToString()
    {
        var target = $"{(MoreIsBetter ? "at least" : "at most")} {Target} {Unit}";
        return $"  {(Holds ? "ok" : "MISS"),-5} {What,-50} {Value,8:0.00} {Unit,-3} {target,-15} {Note}".TrimEnd();
    }
}
