namespace GRV;

/// <summary>A typed word whose wrong entry stays until it is deleted.</summary>
public class LockEnglishWordBase : TypedLock
{
    public void SaveOpenPaper() => SaveDo("SOpenPaper");
}
