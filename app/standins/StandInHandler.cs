using System.Net;

namespace Velmora.App;

/// <summary>
/// Answers requests to a stand-in's host inside the process, and passes the others on to the network.
/// Its answers are complete when it returns, so they reach the game on a fixed step.
/// </summary>
internal sealed class StandInHandler(World world, HttpMessageHandler network) : DelegatingHandler(network)
{
    private const string NoHolidays = """{"holiday":[],"notrestday":[]}""";

    private readonly PackServer packs = new(Path.Join(world.Host.StreamingFolder, "Packs"));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        IsOurs(request) ? Task.FromResult(Answer(request)) : base.SendAsync(request, cancellationToken);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        IsOurs(request) ? Answer(request) : base.Send(request, cancellationToken);

    private static bool IsOurs(HttpRequestMessage request) => StandInHosts.IsStandIn(request.RequestUri!.Host);

    private HttpResponseMessage Answer(HttpRequestMessage request)
    {
        Uri address = request.RequestUri!;
        if (address.Host == StandInHosts.Packs)
        {
            return packs.Answer(request);
        }

        string? body = address is { Host: StandInHosts.Holidays, AbsolutePath: HolidayCalendar.Path }
            ? NoHolidays
            : TimeServer.Answer(address, world.Clock.UtcNow);
        return body == null ? new(HttpStatusCode.NotFound) : new(HttpStatusCode.OK) { Content = new StringContent(body) };
    }
}
