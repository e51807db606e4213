using Game;

namespace Velmora.App;

/// <summary>Puts the application together.</summary>
public static class Box
{
    /// <summary>Boots a world into its first scene. Stepping it brings up the launcher.</summary>
    /// <param name="configure">Runs after the services and games are in place, before anything uses them.</param>
    public static World Start(Host host, Action? configure = null)
    {
        var world = new World(host);
        Services.Install();
        AddGames();
        configure?.Invoke();
        Services.Begin(AsyncLoad.LoadScene);
        return world;
    }

    /// <summary>One starter for each entry of the game list.</summary>
    private static void AddGames()
    {
        Starters.Add(new GRV.GameLauncher());
        Starters.Add(new Carrowick.NX_Game());
        Starters.Add(new TS10.TS_Game());
        Starters.Add(new RWPN.RWPN_Game());
        Starters.Add(new Scrpts.Game01.BW_Game());
        Starters.Add(new Game02.SR_Game());
        Starters.Add(new Wendmark.OBK_Game());
        Starters.Add(new kelvaro.Kelvaro_Game());
    }
}
