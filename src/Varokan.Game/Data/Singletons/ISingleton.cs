namespace Varokan.Game.Data;

/// <summary>Told when a singleton base has just published the instance.</summary>
public interface ISingleton
{
    void OnInstanceCreated();
}
