namespace Tessel.Data;

/// <summary>The album's groups with their photos.</summary>
public sealed class StillPhotoGroupDataModel : UnreadCountingDataModel<StillPhotoGroup>
{
    protected override int CountUnread(StillPhotoGroup record) =>
        record.Photo?.GetAllByList().Count(photo => photo.Status == ReadStatus.Unread) ?? 0;
}
