namespace Velmora.Kit;

/// <summary>Fills the gaps that texts leave for numbers.</summary>
public static class Placeholders
{
    /// <summary>The text with an amount in place of its "[num]" or "[consume]".</summary>
    public static string WithAmount(this string text, object amount) =>
        text.Replace("[num]", $"{amount}").Replace("[consume]", $"{amount}");
}
