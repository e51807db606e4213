/// <summary>The keystore that signs an Android app bundle. Nothing is built in, and the running box reads none of it.</summary>
public static class GoogleAPPBundle
{
    public const string ksPath = "";
    public const string ksPass = "";
    public const string alias = "";
    public const string aliasPass = "";
}
