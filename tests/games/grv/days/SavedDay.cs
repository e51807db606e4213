/*
 * Writes a day's settings, progress and bag files into the play's folder from the callback given
 * to Restart, before Start runs the game on them.
 */
using System.Text.Json;

namespace Velmora.Tests.Grv;

/// <summary>Opens the game on a save that stands in the middle of a day.</summary>
internal static class SavedDay
{
    public static TestPlay Resume(this TestPlay play, int day, string scene, string[] done, string[]? bag = null)
    {
        // SayChat2001 on day 2 becomes M2_SayChat2001. OpenLight is added here, and listing it
        // again or repeating a key makes ToDictionary throw.
        var progress = done.Append("OpenLight").ToDictionary(key => $"M{day}_{key}", _ => "1");
        progress[$"M{day}_ExitSceneName{day}"] = scene;
        return play.Restart(() =>
        {
            Write("GRV_Setting", new { keys = new[] { "LastMission", "IsGuidOK" }, values = new[] { $"{day}", "True" } });
            Write($"GRV_1_Mission{day}", new { keys = progress.Keys, values = progress.Values });
            Write($"GRV_1_Mission{day}_Bag", new { target = bag ?? [] });
        }).Start();

        void Write(string file, object content) =>
            File.WriteAllText(Path.Combine(play.Folder, file), JsonSerializer.Serialize(content));
    }
}
