/*
 * Downloads a Base64 body in a coroutine, decodes it to JSON and hands the resulting object to the
 * caller's callback, which therefore runs only after the request has ended.
 */
using System.Text;
using System.Text.Json;
using V_SDK;

namespace Velmora.Kit.Rooms;

/// <summary>Fetches JSON documents that are served in Base64.</summary>
public abstract class EncodedRequests : Component
{
    /// <param name="FailedToDo">Whether a failed request is answered with an empty record, rather than not at all.</param>
    public void Request<T>(string url, Action<T>? callback, bool FailedToDo = false)
        where T : class, new() => StartRoutine(Fetch(url, callback, FailedToDo));

    private static IEnumerator Fetch<T>(string url, Action<T>? callback, bool answersFailure)
        where T : class, new()
    {
        using var request = WebRequest.Get(url);
        yield return request;
        if (request.Error == null && Decode<T>(request.Text) is { } document)
        {
            callback?.Invoke(document);
        }
        else if (request.Error != null && answersFailure)
        {
            // The error is tested again because an undecodable body also lands here; that one gets
            // no callback, whatever the flag says.
            callback?.Invoke(new T());
        }
    }

    private static T? Decode<T>(string body)
        where T : class
    {
        // Bad Base64 or bad JSON becomes a logged null; any other exception passes through to the
        // coroutine. For example, "e30=" decodes to "{}".
        try
        {
            var json = Encoding.UTF8.GetString(Convert.FromBase64String(body));
            Log.i($"Receive:{json}");
            return ObjectJson.FromJson<T>(json);
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            Log.w(failure);
            return null;
        }
    }
}
