using System.Text.RegularExpressions;

namespace Velmora.Tools;

/// <summary>Collects the texts that a player would frown at: those that overflow their box, and ids.</summary>
public sealed partial class Proofreader
{
    private readonly HashSet<string> _faults = [];

    public IReadOnlyCollection<string> Faults => _faults;

    public void ReadScreen()
    {
        var texts = NodePath.AllActive().Select(node => node.GetComponent<Text>()).OfType<Text>();
        foreach (var text in texts.Where(text => !string.IsNullOrEmpty(text.Value) && Sight.CanSee(text.Node)))
        {
            if (text.Overflows)
            {
                _faults.Add($"{text.Node.Path} overflows its box with \"{text.Value}\"");
            }

            if (IdPattern().IsMatch(text.Value))
            {
                _faults.Add($"{text.Node.Path} shows the id \"{text.Value}\"");
            }
        }
    }

    // One word with an underscore, with capitals inside, or of letters and a long number.
    [GeneratedRegex(@"^([A-Za-z0-9]+(_[A-Za-z0-9]+)+|\d*[A-Z][a-z]+([A-Z][a-z]+)+\d*|[A-Z][a-z]*\d{4,}|\d+[A-Z][a-z]{2,}\d*)$")]
    private static partial Regex IdPattern();
}
