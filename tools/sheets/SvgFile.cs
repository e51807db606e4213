/*
 * Parses SVG and reads attributes from its elements so that errors can name a file and a line.
 * Read stores the path on the root element, PlaceOf climbs back up to it, and the attribute
 * readers use PlaceOf for their errors. An element must therefore still be in a tree that came
 * from Read.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Velmora.Tools;

/// <summary>Reads SVG as XML that remembers its file and lines.</summary>
public static class SvgFile
{
    public static XElement Read(string path)
    {
        try
        {
            var root = XDocument.Parse(File.ReadAllText(path), LoadOptions.SetLineInfo).Root!;
            root.AddAnnotation(path);
            return root;
        }
        catch (XmlException error)
        {
            throw new Place(path, error.LineNumber).Error($"bad SVG: {error.Message}");
        }
    }

    public static Place PlaceOf(XElement element)
    {
        return new Place(element.AncestorsAndSelf().Last().Annotation<string>()!, ((IXmlLineInfo)element).LineNumber);
    }

    public static string? IdOf(XElement element) => (string?)element.Attribute("id");

    /// <summary>The numbers of an attribute such as "x y w h"; null when the element lacks it.</summary>
    public static float[]? Numbers(XElement element, string attribute, string meanings)
    {
        if ((string?)element.Attribute(attribute) is not { } text)
        {
            return null;
        }

        string[] words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        // The words of meanings are counted, so "x y width height" demands exactly four numbers.
        bool sound = words.Length == meanings.Split(' ').Length
            && words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _));
        return sound
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : throw PlaceOf(element).Error($"expected {attribute}=\"{meanings}\"");
    }

    public static SheetBox? BoxOf(XElement element, string attribute)
    {
        // The corner may be negative, but a width or height of 0 is refused.
        return Numbers(element, attribute, "x y width height") switch
        {
            null => null,
            [_, _, > 0, > 0] numbers => SheetBox.Of(numbers),
            _ => throw PlaceOf(element).Error($"{attribute} needs a width and a height above 0"),
        };
    }
}
