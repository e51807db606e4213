namespace Velmora.Engine;

/// <summary>
/// Says that a value is the id of a piece of content, so that the content check can prove that it exists. On a field it covers
/// what templates and tables put there; on a parameter, every literal that code or a bound event passes; on a constant, a class
/// of constants or an enumeration, each value (texts and paragraphs by number, everything else by name).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter | AttributeTargets.Enum
    | AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class NamesAttribute(ContentKind kind) : Attribute
{
    public ContentKind Kind { get; } = kind;

    /// <summary>Values that stand for "none", separated by commas. The empty text always does.</summary>
    public string Except { get; set; } = "";
}
