/*
 * Polls a scene load and reports its end through a callback.
 */
namespace Velmora.Kit;

/// <summary>Starts loading a scene and follows it.</summary>
public sealed class LoadLevelOperation(string sceneName, Action? callBack) : LoadOperationBase
{
    /// <summary>
    /// Construction starts the load, even if nothing ever polls the operation.
    /// </summary>
    private readonly SceneLoad m_Request = Scenes.LoadAsync(sceneName);

    public override bool IsDown()
    {
        if (m_Request.IsDone)
        {
            callBack?.Invoke();
        }

        return m_Request.IsDone;
    }

    public override float GetPrograss() => m_Request.Progress;
}
