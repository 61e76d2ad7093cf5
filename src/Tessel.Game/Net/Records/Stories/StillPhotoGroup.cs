namespace Tessel.Net;

/// <summary>A page of the album of story illustrations.</summary>
public sealed class StillPhotoGroup : IServerData<int>, IServerDataOverwriting<StillPhotoGroup, int>
{
    [NonSerialized] private ServerDataModel<StillPhoto, int>? photo;

    public int Id;
    public string Name;

    /// <summary>As received; emptied into <see cref="Photo"/> when the group is stored.</summary>
    public StillPhoto[]? Photos;

    public ServerDataModel<StillPhoto, int> Photo => (photo ??= new()).Sorted();

    public int GetKey() => Id;

    public void Overwriting(StillPhotoGroup still)
    {
        Name = still.Name;
        (photo ??= new()).Save(still.Photos);
        Photos = null;
    }

    public void RemoveKey(int key)
    {
    }
}
