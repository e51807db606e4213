namespace Velmora.Kit;

/// <summary>A background load that can be run as a routine, which ends when the load has.</summary>
public abstract class LoadOperationBase : IEnumerator
{
    public object Current => GetPrograss();

    public bool MoveNext() => !IsDown();

    public void Reset()
    {
    }

    /// <summary>Whether the load has finished. Each answer of yes also runs the operation's callback.</summary>
    public abstract bool IsDown();

    public abstract float GetPrograss();
}
