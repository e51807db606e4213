namespace Velmora.Authentication;

/// <summary>Reports the verified player offline and online, and checks the play time again after every pause.</summary>
public sealed class NonageChecker : Component
{
    private readonly DefaultAuthentication defaultAuthentication = new();

    public static NonageChecker? instance => Hosted<NonageChecker>.Existing;

    internal static void Create() => Hosted<NonageChecker>.OnPersistent(nameof(NonageChecker));

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Pop_Authentication.OutReport(defaultAuthentication);
            return;
        }

        if (defaultAuthentication.GetIDNumber().Length > 0)
        {
            Authentication_Flow.CheckPlayTime();
        }

        Pop_Authentication.LoginReport(defaultAuthentication);
    }
}
