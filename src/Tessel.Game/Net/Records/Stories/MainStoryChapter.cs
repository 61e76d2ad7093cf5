/*
 * Keeps a chapter's episodes in a nested model, created on first use and sorted on each read of
 * Episode; Overwriting passes newly received episodes to that model.
 */
namespace Tessel.Net;

/// <summary>A chapter of the main story.</summary>
public sealed class MainStoryChapter : IServerData<int>, IServerDataOverwriting<MainStoryChapter, int>
{
    [NonSerialized] private ServerDataModel<StoryEpisode, int>? episode;

    public int Id;
    public string Name;

    /// <summary>As received; emptied into <see cref="Episode"/> when the chapter is stored.</summary>
    public StoryEpisode[]? Episodes;

    public OpenStatus Status;
    public OpenConditionData? OpenCondition;
    public int PartId;

    public ServerDataModel<StoryEpisode, int> Episode => (episode ??= new()).Sorted();

    public bool IsLock => Status == OpenStatus.Lock;

    public int GetKey() => Id;

    /// <summary>
    /// PartId and OpenCondition keep their earlier values; IsLock follows the copied Status.
    /// </summary>
    public void Overwriting(MainStoryChapter chapter)
    {
        Name = chapter.Name;
        Status = chapter.Status;
        (episode ??= new()).Save(chapter.Episodes);
        // Must come after Save: if chapter is this same object, clearing first would pass null.
        Episodes = null;
    }

    public void RemoveKey(int key)
    {
    }
}
