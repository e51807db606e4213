namespace Velmora.Kit;

/// <summary>The items that change hands in a dialogue: "G_" gives one and "S_" takes one, with ";" between them.</summary>
public static class ItemChanges
{
    public static void Apply(string changes, Action<string> give, Action<string> take)
    {
        foreach (var change in changes.Split(';'))
        {
            if (change is ['G', '_', _, ..])
            {
                give(change[2..]);
            }
            else if (change is ['S', '_', _, ..])
            {
                take(change[2..]);
            }
        }
    }
}
