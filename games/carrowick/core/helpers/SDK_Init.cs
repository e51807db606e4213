namespace Carrowick;

/// <summary>Where a channel's own SDK would be started and signed in. The launcher does both for every game.</summary>
public static class SDK_Init
{
    public static void Init(Canvas canvas)
    {
    }

    public static void SetAccount()
    {
    }
}
