namespace V_SDK;

/// <summary>The launcher's settings store, as far as its clock and the analytics use it.</summary>
public interface ILauncherStore
{
    /// <summary>The Unix seconds that the launcher was told at its start; 0 until then.</summary>
    long ServerTime { get; }

    string? Get(string key);

    void Set(string key, string value);
}
