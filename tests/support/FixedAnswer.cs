using System.Net;

namespace Velmora.Tests;

/// <summary>A server that answers every request alike, at once.</summary>
public sealed class FixedAnswer(HttpStatusCode status, string body) : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
}
