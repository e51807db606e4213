/*
 * Runs a web request as a routine and turns the body, Base64 around UTF-8 JSON, into a record for
 * the caller's callback. A transport error and an undecodable body both end in Fail, which the two
 * flags steer. With neither flag a failure is only logged and the callback never runs. With both,
 * it gets an empty record at each failed attempt and the real one later, so it must bear repeated
 * calls.
 */
using System.Text;
using System.Text.Json;
using V_SDK;

namespace Carrowick;

/// <summary>Fetches records that a server sends as JSON in Base64.</summary>
public sealed class HttpRequestManager : Component
{
    public static HttpRequestManager Instance => Hosted<HttpRequestManager>.On(() => GameManager.Instance.Node);

    /// <param name="defaultOnFailure">A failed attempt calls back with an empty record.</param>
    /// <param name="retry">Tries again until an attempt succeeds.</param>
    public void Request<T>(string url, Action<T> received, bool defaultOnFailure = false, bool retry = false)
        where T : class, new()
    {
        StartRoutine(TimedRequest.Get(url, Decode, Fail));

        void Decode(string body)
        {
            T? record;
            try
            {
                var json = Encoding.UTF8.GetString(Convert.FromBase64String(body));
                Journal.Info($"Receive:{json}");
                record = ObjectJson.FromJson<T>(json);
            }
            catch (Exception error) when (error is FormatException or JsonException)
            {
                Fail(error.Message);
                return;
            }

            // Stands outside the try, so that an exception from the callback is not taken for a
            // bad body. The JSON literal null becomes an empty record.
            received(record ?? new T());
        }

        void Fail(string error)
        {
            Journal.Error("Request Server Failled : " + error);
            if (defaultOnFailure)
            {
                received(new T());
            }

            if (retry)
            {
                CallAfter(0, () => Request(url, received, defaultOnFailure, retry));
            }
        }
    }
}
