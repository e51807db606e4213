using System.Text.RegularExpressions;

namespace Velmora.Core;

/// <summary>Keeps identifiers and keys out of the log, which the launcher switches on for every player.</summary>
public static partial class Secret
{
    public const string Hidden = "***";

    public static string Mask(string? value) => string.IsNullOrEmpty(value) ? "" : Hidden;

    /// <summary>Hides the text values of a JSON document and keeps its shape and numbers.</summary>
    public static string MaskJsonTexts(string json) => JsonTextValue().Replace(json, $"$1\"{Hidden}\"");

    [GeneratedRegex("""("\s*:\s*)"(?:[^"\\]|\\.)+(?:"|$)""")]
    private static partial Regex JsonTextValue();
}
