using Game;

namespace Velmora.Kit;

/// <summary>Reads a stored whole number within its range: one outside it is read as the nearest one in it, and logged.</summary>
public static class SavedNumber
{
    public static int Nearest(string fileName, string key, int value, int least, int most)
    {
        var nearest = Math.Clamp(value, least, most);
        if (nearest != value)
        {
            Journal.Warning($"{fileName}: \"{key}\" = {value} is outside {least} to {most} and is read as {nearest}.");
        }

        return nearest;
    }

    /// <summary>None chosen, or one of the seven <see cref="Languages"/>; 0 stands for none.</summary>
    public static int Language(string fileName, string key, int saved)
    {
        var nearest = Nearest(fileName, key, saved, Languages.NotChosen, Languages.Korean);
        return nearest == 0 ? Languages.NotChosen : nearest;
    }

    public static int GetInt(this SaveDictionary<int> store, string key, int fallback, int least, int most) =>
        Nearest(store.FileName, key, store.Get(key, fallback), least, most);
}
