namespace Velmora.Tools;

/// <summary>One piece of progress in a walkthrough.</summary>
/// <param name="Go">The way from where the game resumes to where the beat begins.</param>
/// <param name="Proof">The condition that holds once it is done.</param>
/// <param name="Back">The earlier beat at which play resumes after a restart, if the game saves nothing in between.</param>
public sealed record Beat(string Chapter, string Name, IReadOnlyList<Yaml> Go, IReadOnlyList<Yaml> Do, Yaml Proof, string? Back)
{
    public bool IsProvedBySave => Proof.Text.StartsWith(Conditions.Saved);

    public static Beat Read(string chapter, YamlMap map)
    {
        map.Only("beat", "if", "go", "do", "saved", "shows", "back");
        var proof = map["saved"] is { } saved
            ? new YamlText(saved.Place, Conditions.Saved + saved.Text)
            : map["shows"] ?? throw map.Error("a beat needs 'saved' or 'shows' to prove it done");
        return new Beat(chapter, map.Need("beat").Text, map["go"]?.Items ?? [], map.Need("do").Items, proof, map["back"]?.Text);
    }

    public override string ToString() => $"{Chapter}/{Name}";
}
