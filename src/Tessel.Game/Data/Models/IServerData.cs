namespace Tessel.Data;

/// <summary>A record that a model can hold, because it tells its own key.</summary>
public interface IServerData<out K>
{
    K GetKey();
}
