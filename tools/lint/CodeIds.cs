/*
 * Gathers by reflection the ids that compiled code asks for, all in the constructor. Constants are
 * noted under the marks of their field and their type; method and constructor bodies go through
 * MethodLiterals, and a literal passed to a marked parameter becomes an IdUse. The remaining texts
 * are offered as UnmarkedTexts, which other rules take as hints that code may use a name.
 */
using System.Reflection;

namespace Velmora.Tools;

/// <summary>
/// The ids that a project's code asks for: marked constants and enumerations, and literals passed to marked parameters.
/// </summary>
public sealed class CodeIds
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Occurrences of each text, less those passed to marked parameters: a text met twice and
    /// marked once stays at 1, and so still counts as unmarked.
    /// </summary>
    private readonly Dictionary<string, int> _unmarkedCounts = [];

    public CodeIds(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            // IsLiteral picks constants and enum members, whose values can be read without an
            // instance.
            foreach (var constant in type.GetFields(Declared).Where(field => field.IsLiteral))
            {
                var marks = constant.GetCustomAttributes<NamesAttribute>().Concat(type.GetCustomAttributes<NamesAttribute>());
                Note(marks, constant.GetValue(null), new Place($"{type.FullName}.{constant.Name}"));
            }

            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                Scan(method);
            }
        }
    }

    public List<IdUse> Uses { get; } = [];

    /// <summary>Text literals that go somewhere without a mark.</summary>
    public IEnumerable<string> UnmarkedTexts => _unmarkedCounts.Where(text => text.Value > 0).Select(text => text.Key);

    private void Scan(MethodBase method)
    {
        var literals = new MethodLiterals(method);
        literals.Texts.ForEach(text => _unmarkedCounts[text] = _unmarkedCounts.GetValueOrDefault(text) + 1);
        var place = new Place($"{method.DeclaringType!.FullName}.{method.Name}");
        var marked = literals.Arguments.Where(argument => argument.Parameter.IsDefined(typeof(NamesAttribute)));
        foreach (var (parameter, literal) in marked)
        {
            // Compiled code passes an enum as a plain integer, so it is turned back for IdUse.Of
            // to see its name.
            object value = parameter.ParameterType.IsEnum ? Enum.ToObject(parameter.ParameterType, literal) : literal;
            Note(parameter.GetCustomAttributes<NamesAttribute>(), value, place);
            if (literal is string text)
            {
                // The scan of Texts above has already counted this literal, so the key exists.
                _unmarkedCounts[text]--;
            }
        }
    }

    private void Note(IEnumerable<NamesAttribute> marks, object? value, Place place)
    {
        Uses.AddRange(marks.SelectMany(mark => IdUse.Of(mark, value ?? "", place)));
    }
}
