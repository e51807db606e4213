namespace Velmora.Engine;

/// <summary>A scene on its way in. A routine can wait for it.</summary>
public sealed class SceneLoad : IWait
{
    /// <summary>Where the progress stays while activation is held back.</summary>
    public const float HeldProgress = 0.9f;

    private readonly string _name;

    internal SceneLoad(string name)
    {
        _name = name;
        World.Current.Background.Post(Advance);
    }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    private void Advance()
    {
        if (!AllowActivation)
        {
            Progress = HeldProgress;
            World.Current.Background.Post(Advance);
            return;
        }

        Progress = 1;
        IsDone = true;
        Scenes.Load(_name);
    }
}
