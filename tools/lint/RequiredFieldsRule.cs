/*
 * Compares the fields given to each component, record and table row with the marked members of its
 * type, and reports all that are lacking in one problem per record.
 */
namespace Velmora.Tools;

/// <summary>Every field marked <see cref="RequiredAttribute"/> is set.</summary>
public static class RequiredFieldsRule
{
    public static void Check(ProjectContent content)
    {
        foreach (var (type, fields) in content.Inventory.Records)
        {
            // A key that is missing and one that has no items both count as unset.
            var unset = DataMember.Of(type)
                .Where(member => member.Info.IsDefined(typeof(RequiredAttribute), inherit: true))
                .Where(member => fields[member.Name] is not { Items.Count: > 0 })
                .Select(member => member.Name)
                .ToList();
            if (unset.Count > 0)
            {
                content.Problems.Add(fields.Place, $"{type.Name} needs {string.Join(", ", unset)}");
            }
        }
    }
}
