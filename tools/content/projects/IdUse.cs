/*
 * Turns a value under a NamesAttribute into the ids it asks for, so that lint rules can look each
 * one up by kind and report at its place.
 */
using System.Globalization;

namespace Velmora.Tools;

/// <summary>A place in content or code that asks for something by its id.</summary>
public sealed record IdUse(ContentKind Kind, string Id, Place Place)
{
    /// <summary>The ids that a value names under a mark.</summary>
    public static IEnumerable<IdUse> Of(NamesAttribute mark, object value, Place place)
    {
        // An enum goes by its number only under a text or paragraph mark: a member worth 7 gives
        // "7" there, but its name under other kinds.
        bool byNumber = value is Enum && mark.Kind is ContentKind.Text or ContentKind.Paragraph;
        string id = byNumber ? ((Enum)value).ToString("D") : Convert.ToString(value, CultureInfo.InvariantCulture)!;
        string[] none = mark.Except.Split(',', StringSplitOptions.TrimEntries);
        if (id == "" || none.Contains(id) || none.Contains(value.ToString()))
        {
            return [];
        }

        // "G_key;S_lamp" gives a GivenItem "key" and an Item "lamp". Changes are parsed as the
        // caller enumerates, so a malformed one throws there.
        return mark.Kind == ContentKind.ItemChanges
            ? id.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(change => OfChange(change, place))
            : [new IdUse(mark.Kind, id, place)];
    }

    private static IdUse OfChange(string change, Place place) => change switch
    {
        ['G', '_', .. var item] => new IdUse(ContentKind.GivenItem, item, place),
        ['S', '_', .. var item] => new IdUse(ContentKind.Item, item, place),
        _ => throw place.Error($"expected G_item or S_item, not '{change}'"),
    };
}
