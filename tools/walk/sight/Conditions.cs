namespace Velmora.Tools;

/// <summary>The tests that steps wait for and beats are proved by.</summary>
public static class Conditions
{
    public const string Saved = "saved ";

    public const string Reach = "reach ";

    public static bool Hold(string condition) => condition.Split(' ', 2) switch
    {
        ["not", var rest] => !Hold(rest),
        ["saved", var fact] => IsSaved(fact),
        ["reach", var path] => NodePath.Find(path).Any(node => Sight.PointToTap(node) != null),
        _ when condition.Split(" over ") is [var upper, var lower] => NodePath.Find(upper)
            .Any(node => NodePath.Find(lower).Any(other => other.Contains(Sight.Center(node)))),
        _ => Compare(condition) ?? NodePath.Find(condition).Any(Sight.CanSee),
    };

    /// <summary>Looks on the disk once the game's waiting writes have reached it.</summary>
    public static bool IsSaved(string fact)
    {
        FileQueue.Current.Flush();
        return SavedFacts.Hold(Application.DataFolder, fact);
    }

    /// <summary>The outcome of "a is b"; null for any other condition.</summary>
    public static bool? Compare(string condition) => condition.Split(' ') switch
    {
        [var left, "is", var right] => left == right,
        ["not", var left, "is", var right] => left != right,
        _ => null,
    };
}
