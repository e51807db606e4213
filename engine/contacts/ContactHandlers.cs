namespace Velmora.Engine;

public interface IContactEnter
{
    void OnContactEnter(Collider other);
}

public interface IContactStay
{
    void OnContactStay(Collider other);
}

/// <summary>Also told when the other collider is switched off or destroyed.</summary>
public interface IContactExit
{
    void OnContactExit(Collider other);
}
