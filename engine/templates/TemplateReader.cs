/*
 * Builds a copy in two passes over the JSON array. The first creates the nodes and their
 * components and notes each with its description; the second fills their fields, when every node
 * and component that a field may refer to exists. ReadValue chooses a reading by the JSON kind and
 * then by the member's type, and calls itself through Fill, ReadArray, ReadDictionary and ReadCall
 * for nested data. References are resolved through the list of nodes made so far, so a reader
 * serves a single call of Read.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>Makes the nodes of one copy of a template. See <see cref="TemplateForm"/>.</summary>
internal sealed class TemplateReader(Bundle bundle)
{
    /// <summary>
    /// A node's position here equals its index in the template, which is how parents, fields and
    /// event targets name it.
    /// </summary>
    private readonly List<Node> _nodes = [];

    /// <summary>Gives the root, still switched off.</summary>
    public Node Read(JsonElement nodes, Node? parent)
    {
        List<(object Target, JsonElement Description)> unset = [];
        foreach (var description in nodes.EnumerateArray())
        {
            string name = description.GetProperty(TemplateForm.Name).GetString()!;
            bool active = description.GetProperty(TemplateForm.Active).GetBoolean();
            // The first node is the root: it goes under the caller's parent and starts inactive
            // whatever its description says, and Template.Instantiate applies that setting after
            // Read returns. Other nodes look their parent up in the list, so a parent must come
            // earlier in the array.
            var node = _nodes.Count == 0
                ? new Node(name, parent, active: false)
                : new Node(name, NodeAt(description, TemplateForm.Parent), active);
            _nodes.Add(node);
            unset.Add((node, description));
            foreach (var component in description.GetProperty(TemplateForm.Components).EnumerateArray())
            {
                unset.Add((node.AddComponent(ComponentType(component)), component));
            }
        }

        // Must wait until the loop has ended: a field of node 0 may refer to node 5 or to a
        // component on it.
        unset.ForEach(entry => Fill(entry.Target, entry.Description.GetProperty(TemplateForm.Fields)));
        return _nodes[0];
    }

    private static Type ComponentType(JsonElement owner) =>
        TemplateForm.ComponentNamed(owner.GetProperty(TemplateForm.Type).GetString()!);

    /// <summary>
    /// Also reads dictionary keys, which JSON can hold only as text. Enums are given by member
    /// name, numbers in invariant form.
    /// </summary>
    private static object Parse(string text, Type type)
    {
        return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The node itself wins if it fits the type; otherwise its first fitting component, or null if
    /// there is none.
    /// </summary>
    private static WorldObject? On(Node node, Type type)
    {
        return type.IsInstanceOfType(node) ? node : node.Components.FirstOrDefault(type.IsInstanceOfType);
    }

    private Node NodeAt(JsonElement owner, string key) => _nodes[owner.GetProperty(key).GetInt32()];

    private object Fill(object target, JsonElement fields)
    {
        var members = TemplateForm.Members(target.GetType());
        foreach (var field in fields.EnumerateObject())
        {
            var member = members.GetValueOrDefault(field.Name)
                ?? throw new InvalidDataException($"{target.GetType().Name} has no field {field.Name}.");
            // Set is called even for a value filled in place, because a struct is filled as a
            // boxed copy that has to be written back.
            member.Set(target, ReadValue(field.Value, member.Type, new Standing(target, member)));
        }

        return target;
    }

    /// <summary>Events and records are filled where they stand, so that they keep what their constructor gave them.</summary>
    private object? ReadValue(JsonElement json, Type type, Standing standing = default)
    {
        // Turns int? into int, as Convert.ChangeType cannot convert to a nullable type.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order of the arms matters. Null, arrays and objects are settled by their JSON kind,
        // so the later arms see only single values: 3 is node 3 for a reference, a text is an
        // asset's name for an asset, and what is left is parsed.
        return json.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Array => ReadArray(json, type, standing),
            JsonValueKind.Object when ObjectLayout.IsDictionary(type) => ReadDictionary(json, type),
            JsonValueKind.Object => Fill(standing.Value ?? ObjectLayout.Create(type), json),
            _ when TemplateForm.IsReference(type) => On(_nodes[json.GetInt32()], type),
            _ when type.IsAssignableTo(typeof(Asset)) => bundle.Find(type, json.GetString()!),
            _ => Parse(json.ToString(), type),
        };
    }

    private object ReadArray(JsonElement json, Type type, Standing standing)
    {
        if (ObjectLayout.ElementOf(type) is { } element)
        {
            return ObjectLayout.CreateList(type, json.EnumerateArray().Select(item => ReadValue(item, element)));
        }

        // By far the commonest row: every node's anchors, pivot, size and position.
        if (type == typeof(Vector2))
        {
            // Spares the object array and boxed numbers that the general branch for rows needs.
            return new Vector2(json[0].GetSingle(), json[1].GetSingle());
        }

        if (TemplateForm.NumberRow(type) is { } constructor)
        {
            // The row must be as long as the constructor's parameter list: three floats need three
            // numbers, or Invoke throws.
            return constructor.Invoke(Numbers(json));
        }

        // A type that reaches this point has to be an event list, or the cast throws. The calls
        // are added to the list already standing in the member, if there is one.
        var events = (EventListBase)(standing.Value ?? ObjectLayout.Create(type));
        foreach (var call in json.EnumerateArray())
        {
            events.Bind(ReadCall(call));
        }

        return events;
    }

    private static object[] Numbers(JsonElement row)
    {
        var numbers = new object[row.GetArrayLength()];
        var index = 0;
        foreach (var number in row.EnumerateArray())
        {
            // Boxed as float, since Invoke does not narrow a double to a float parameter.
            numbers[index++] = number.GetSingle();
        }

        return numbers;
    }

    private IDictionary ReadDictionary(JsonElement json, Type type)
    {
        var dictionary = (IDictionary)ObjectLayout.Create(type);
        foreach (var pair in json.EnumerateObject())
        {
            // The key type comes from the first type argument: the name "3" becomes the number 3
            // in a dictionary keyed by int. A repeated key keeps its last value.
            dictionary[Parse(pair.Name, type.GenericTypeArguments[0])] = ReadValue(pair.Value, type.GenericTypeArguments[1]);
        }

        return dictionary;
    }

    private BoundCall ReadCall(JsonElement call)
    {
        var node = NodeAt(call, TemplateForm.Target);
        // Without a type the call goes to the node itself, not to a component.
        var type = call.TryGetProperty(TemplateForm.Type, out _) ? ComponentType(call) : typeof(Node);
        string? name = call.GetProperty(TemplateForm.Method).GetString();
        string? parameter = call.GetProperty(TemplateForm.Parameter).GetString();
        // Overloads are told apart by the simple name of their first parameter's type, so "Single"
        // picks the one taking a float. A JSON null matches the method without parameters.
        var method = TemplateForm.Handlers(type)
            .FirstOrDefault(known => known.Name == name
                && known.GetParameters().FirstOrDefault()?.ParameterType.Name == parameter)
            ?? throw new InvalidDataException($"{type.Name} has no handler {name}.");
        object? argument = call.TryGetProperty(TemplateForm.Argument, out var json)
            ? ReadValue(json, method.GetParameters()[0].ParameterType)
            : null;
        return new BoundCall(On(node, type)!, method, argument);
    }

    /// <summary>What a member holds before the template sets it; read only where it is filled in place.</summary>
    private readonly record struct Standing(object? Owner, DataMember? Member)
    {
        /// <summary>
        /// A default Standing has no member and gives null, which makes the callers create a new
        /// object, as for the items of a list.
        /// </summary>
        public object? Value => Member?.Get(Owner!);
    }
}
