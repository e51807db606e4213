using V_SDK;

namespace Velmora.App;

/// <summary>Connects the foundation to the outside services, and to a stand-in for each that has no host.</summary>
public static class Services
{
    /// <summary>Call it once on a new world, before its first scene. Without settings it reads the settings file.</summary>
    public static void Install(ServiceSettings? settings = null)
    {
        World world = World.Current;
        PlatformServices services = PlatformServices.Current;
        services.Settings = StandInHosts.FillIn(settings ?? SettingsFile.Load());
        services.WrapHttpHandler = network => new StandInHandler(world, network);
        services.Ntp = new StandInNtp(world.Clock, services.Ntp);
        services.Channel = new StandInChannel();
        services.Analytics = new SilentAnalytics();
        if (StandInHosts.AnyIn(services.Settings))
        {
            services.Reachability = () => NetworkReachability.LocalNetwork;
        }
    }

    /// <summary>Loads the first scene between the start of the trusted clock and the channel's registration.</summary>
    public static void Begin(string firstScene) => Scenes.Begin(
        firstScene, GetServerTime.OnBeforeSceneLoadRuntimeMethod, OstSdkRegister.OnBeforeSceneLoadRuntimeMethod);
}
