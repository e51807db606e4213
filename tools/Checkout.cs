/*
 * Finds the checkout by climbing from the program's own folder to the nearest one that holds
 * Velmora.slnx, and lists its games.
 */
namespace Velmora.Tools;

/// <summary>The checkout that the tools were compiled in.</summary>
public static class Checkout
{
    public static string Root { get; } = FindRoot();

    /// <summary>The games that have a walkthrough.</summary>
    public static IEnumerable<string> Games => new DirectoryInfo(Path.Combine(Root, "games")).GetDirectories()
        .Where(game => game.GetDirectories(Walkthrough.FolderName).Length > 0)
        .Select(game => game.Name)
        .Order();

    private static string FindRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // The starting folder is tested too; above the top folder Parent is null, which ends the
        // climb with the exception.
        while (!File.Exists(Path.Combine(root.FullName, "Velmora.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tools run only inside a checkout.");
        }

        return root.FullName;
    }
}
