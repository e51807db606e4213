namespace V_SDK;

/// <summary>The plain GET of the launcher and the games, which gives up after ten seconds of game time.</summary>
public static class TimedRequest
{
    public const string OverTime = "OverTime!";

    private const float TimeoutSeconds = 10;

    /// <summary>A routine that ends by calling one of the two: with the body, or with the error text.</summary>
    public static IEnumerator Get(string url, Action<string> received, Action<string> failed)
    {
        using WebRequest request = WebRequest.Get(url);
        float timer = 0;
        do
        {
            yield return Wait.Frame;
            timer += Time.Delta;
        }
        while (!request.IsDone && timer <= TimeoutSeconds);

        if ((request.IsDone ? request.Error : OverTime) is { } error)
        {
            failed(error);
        }
        else
        {
            received(request.Text);
        }
    }
}
