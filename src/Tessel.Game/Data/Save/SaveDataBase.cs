namespace Tessel.Data;

/// <summary>
/// A set of local data. Its public fields are its stored form, so renaming one loses what players have.
/// </summary>
public class SaveDataBase
{
    public virtual SaveData.Key key => SaveData.Key.None;

    public void Save()
    {
        SaveData.SetData<object>(key, null, this);
        SaveData.Save();
    }

    protected void SaveIfChanged<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Save();
        }
    }

    protected void SaveIfAdded(List<int> ids, int id)
    {
        if (Utility.TryAdd(ids, id))
        {
            Save();
        }
    }
}
