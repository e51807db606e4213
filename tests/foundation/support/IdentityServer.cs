/*
 * Plays the identity service over a LoopbackServer. Settings points the SDK at it, and Handle then
 * checks each request's signature, decrypts its body, notes it in Seen and returns Answer. Handle
 * runs on the server's connection threads, which is why Seen is a concurrent queue.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using V_SDK;

namespace Velmora.Tests.Foundation;

/// <summary>The identity service's side: it refuses a wrong signature, and notes each request with its body decrypted.</summary>
public sealed class IdentityServer : IDisposable
{
    private const string Key = "00112233445566778899aabbccddeeff";

    private readonly LoopbackServer _server;

    public IdentityServer() => _server = new LoopbackServer(Handle);

    public ConcurrentQueue<string> Seen { get; } = new();

    /// <summary>
    /// Null leaves the client without a reply. A change counts for requests handled after it.
    /// </summary>
    public (int Status, string Body)? Answer { get; set; } = Result(0);

    /// <summary>
    /// With four dollar signs only the fourfold braces insert a value, so the JSON's own braces
    /// stay as they are.
    /// </summary>
    public static (int, string) Result(int status) =>
        (200, $$$$"""{"errcode":0,"data":{"result":{"status":{{{{status}}}},"pi":"player-4711"}}}""");

    /// <summary>
    /// The three hosts are one server with different paths, so the noted target tells which was
    /// called. Test mode fills only the _test fields, with the same values, so one signature check
    /// serves both.
    /// </summary>
    public ServiceSettings Settings(bool isTest = false) => new()
    {
        IdentityCheckHost = _server.Url + "/one",
        IdentityQueryHost = _server.Url + "/two",
        IdentityTestHost = _server.Url + "/three",
        IdentitySessionPrefix = "abcdefg",
        IdentityTestDevice = "bench",
        Identity = isTest
            ? new() { isTest = true, appID_test = "app", bizId_test = "biz", secretKey_test = Key }
            : new() { appID = "app", bizId = "biz", secretKey = Key },
    };

    public void Dispose() => _server.Dispose();

    private static string Open(string body)
    {
        var box = JsonElement.Parse(body).GetProperty("data").GetBytesFromBase64();
        // The box is a 12-byte nonce, the ciphertext and a 16-byte tag: 28 bytes of overhead, so
        // 40 bytes hold 12 of text.
        var plain = new byte[box.Length - 28];
        using var cipher = new AesGcm(Convert.FromHexString(Key), 16);
        cipher.Decrypt(box[..12], box[12..^16], box[^16..], plain);
        return Encoding.UTF8.GetString(plain);
    }

    private (int, string)? Handle(Received request)
    {
        var stamp = request.Headers["timestamps"];
        var query = request.Target.Split("?ai=") is [_, var ai] ? "ai" + ai : "";
        // Names and values are joined without separators, in alphabetical order, between the key
        // and the raw body. A query "?ai=5" enters as "ai5". A mismatch is answered with an error
        // code and not noted.
        var signed = $"{Key}{query}appId{request.Headers["appId"]}bizIdbiztimestamps{stamp}{request.Body}";
        if (request.Headers["sign"] != Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signed))))
        {
            return (200, """{"errcode":1011}""");
        }

        // Read before the request is noted, so a test that waits for Seen and then sets a new
        // Answer cannot change this reply.
        var answer = Answer;
        Seen.Enqueue($"{request.Method} {request.Target} {(request.Body == "" ? "" : Open(request.Body))}".TrimEnd());
        return answer;
    }
}
