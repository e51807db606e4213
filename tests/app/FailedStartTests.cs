/*
 * Plays against a folder of symbolic links to the built content, so that single bundles can be
 * taken away and put back. The constructor's Install fills the folder, Remove deletes one link,
 * and Boot starts a play that streams from there. A second Install, made while the play runs,
 * restores only what is absent. The last test leaves the links alone and spoils a downloaded pack
 * instead.
 */
using Game;
using Velmora.Kit;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>A real game that cannot start must give the screen back, and start once its files are sound again.</summary>
public sealed class FailedStartTests : IDisposable
{
    private const string LoadingEnds = "{ wait: not UIRoot/Loading/splash-room }";

    private readonly DataFolder _installation = new();

    public FailedStartTests() => Install();

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void WithoutTheFrontEndTheListStillLeadsToTheOtherGamesAndToAnotherTry()
    {
        Remove("grv_prefabs");
        using var play = Boot();

        play.Do("[{ wait: reach Window_Select/NX_Game }]");
        Assert.True(play.Holds("=could not be loaded"));

        Install();
        play.Do("[{ tap: Window_Select/GRV_Game }, back-at-title]");
    }

    [Theory]
    [InlineData("NX_Game", "carrowickprefabs", "NX_GameManager")]
    [InlineData("RWPN_Game", "rwpn_sounds", "RWPN_GameManager")]
    public void AMissingBundleIsAskedForAgainAtTheNextStart(string card, string bundle, string root)
    {
        Remove(bundle);
        using var play = Boot();

        play.Do($"[{{ open-game: {card} }}, {{ wait: 4 }}]");
        Assert.Contains(bundle, Assert.Single(play.Sitting.Errors));
        Assert.Null(GameManager.Instance.GameRootHave(root));

        Install();
        // The list is opened only where the failed start has not already led back to it.
        play.Do($"[{{ if: not Window_Select, do: [open-list] }}, {{ tap: Window_Select/{card} }}, {LoadingEnds}]");
        Assert.NotNull(GameManager.Instance.GameRootHave(root));
        // Still the one error of the first try, so the second start has added none.
        Assert.Single(play.Sitting.Errors);
    }

    [Fact]
    public void APackThatTheGameCannotUseIsFetchedAgain()
    {
        using var play = Boot().Do("[{ open-game: TS_Game }]");
        var templates = BundleFolders.DownloadedFile("ts10_prefabs");
        // The downloaded file exists but is a bundle written from an empty list, so its presence
        // alone must not count as a usable pack.
        play.Restart(() => File.WriteAllBytes(templates, BundleFile.Write([]))).Sitting.FailsOnErrors = false;

        play.Do("[{ open-game: TS_Game }, back-at-title]");
        // How many errors a bad pack causes is left open; the count is kept to show that the next
        // start adds none.
        var errors = play.Sitting.Errors.Count;
        Assert.NotEqual(0, errors);

        play.Do($"[open-list, {{ tap: [Window_Select/TS_Game, Window_Down/go] }}, {LoadingEnds}]");
        Assert.NotNull(TS10.GameManager.Instance.Room);
        Assert.Equal(errors, play.Sitting.Errors.Count);
    }

    private TestPlay Boot()
    {
        var play = new TestPlay("", options => options with { StreamingFolder = _installation.Path });
        play.Sitting.FailsOnErrors = false;
        return play;
    }

    /// <summary>
    /// Single throws unless exactly one file matches the name. Deleting a link leaves the built
    /// content itself untouched.
    /// </summary>
    private void Remove(string bundle) =>
        File.Delete(Directory.GetFiles(_installation.Path, bundle, SearchOption.AllDirectories).Single());

    /// <summary>Links to whatever the installation lacks of the built content.</summary>
    private void Install()
    {
        foreach (var file in Directory.GetFiles(TestPlay.StreamingFolder, "*", SearchOption.AllDirectories))
        {
            var link = Path.Combine(_installation.Path, Path.GetRelativePath(TestPlay.StreamingFolder, file));
            // Links still in place are skipped, because creating one over an existing file would
            // throw.
            if (!File.Exists(link))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(link)!);
                File.CreateSymbolicLink(link, file);
            }
        }
    }
}
