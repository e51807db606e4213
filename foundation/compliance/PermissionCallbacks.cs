namespace Velmora.Authentication;

/// <summary>The platform's answers to a permission request, each with the permission's name.</summary>
public sealed class PermissionCallbacks
{
    public event Action<string>? PermissionGranted;

    public event Action<string>? PermissionDenied;

    public event Action<string>? PermissionDeniedAndDontAskAgain;

    public void onPermissionGranted(string name) => PermissionGranted?.Invoke(name);

    public void onPermissionDenied(string name) => PermissionDenied?.Invoke(name);

    public void onPermissionDeniedAndDontAskAgain(string name) =>
        (PermissionDeniedAndDontAskAgain ?? PermissionDenied)?.Invoke(name);
}
