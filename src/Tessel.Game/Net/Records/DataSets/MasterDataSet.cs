namespace Tessel.Net;

/// <summary>Master records that are new to the client or have changed, to be merged by key.</summary>
public sealed class MasterDataSet
{
    public Music[]? Musics;
    public LessonGroup[]? LessonGroups;
    public Session[]? Sessions;
    public MusicVideo[]? MusicVideos;
    public Event[]? Events;
    public MainStoryChapter[]? MainChapters;
    public CharaStory[]? CharaStories;
    public CharaStory[]? CardStories;
    public CharaStory[]? LessonStories;
    public EventStory[]? EventStories;
    public EventStory[]? SpecialStories;
    public StillPhotoGroup[]? StillPhotos;
    public RoomChara[]? RoomCharas;
    public LessonTalkCount? LessonTalkCount;
    public LongTalkCount? LongTalkCount;
    public EventSessionBadge[]? EventSessionBadges;
    public Chara[]? Charas;
}
