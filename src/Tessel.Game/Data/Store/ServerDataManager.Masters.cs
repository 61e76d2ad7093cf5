/*
 * Stores the master records that describe the game's content. InitMasterData and InitMasterDataSet
 * create empty models, the login fills the first group, and SaveMasterDataSet merges later
 * responses into the second. Models of the second group are sorted each time their property is
 * read, so a merge may leave them unordered until the next read. Event badges are a plain array
 * that is replaced whole and filtered by time when asked for.
 */
namespace Tessel.Data;

partial class ServerDataManager
{
    private Item? skillGem;
    private EventSessionBadge[] eventSessionBadges;

    // These come with the login and keep the server's order.
    public CharaDataModel Chara { get; private set; }

    public CardDataModel Card { get; private set; }

    public ServerDataModel<CardExpTable, int> CardExp { get; private set; }

    public ItemDataModel Item { get; private set; }

    public LimitedItemDataModel LimitedItem { get; private set; }

    // These come piecemeal with later responses and are read in key order.
    public ServerDataModel<Music, int> Music { get => Sorted(field); private set; } = new();

    public LessonGroupDataModel LessonGroup { get => Sorted(field); private set; } = new();

    public SessionDataModel Session { get => Sorted(field); private set; } = new();

    public ServerDataModel<MusicVideo, int> MusicVideo { get => Sorted(field); private set; } = new();

    public MainStoryChapterDataModel MainStoryChapter { get => Sorted(field); private set; } = new();

    public CharaStoryDataModel CharaStory { get => Sorted(field); private set; } = new();

    public CharaStoryDataModel CardStory { get => Sorted(field); private set; } = new();

    public CharaStoryDataModel LessonStory { get => Sorted(field); private set; } = new();

    public EventStoryDataModel EventStory { get => Sorted(field); private set; } = new();

    public EventStoryDataModel SpecialStory { get => Sorted(field); private set; } = new();

    public StillPhotoGroupDataModel StillPhotoGroup { get => Sorted(field); private set; } = new();

    public RoomCharaDataModel RoomChara { get => Sorted(field); private set; } = new();

    public EventDataModel Event { get => Sorted(field); private set; } = new();

    public LessonTalkCount LessonTalkCount { get; private set; }

    public LongTalkCount LongTalkCount { get; private set; }

    /// <summary>
    /// Searched on first use and then kept. A miss is searched for again at the next read, so
    /// asking before the items have arrived does no lasting harm.
    /// </summary>
    public Item? SkillGem => skillGem ??= Item.GetAllByList().Find(item => item.Type == ItemType.SkillGem);

    /// <summary>
    /// Puts new models in place, so a reference taken earlier goes on showing the old records.
    /// </summary>
    public void InitMasterData()
    {
        Chara = new();
        Card = new();
        CardExp = new();
        Item = new();
        LimitedItem = new();
    }

    public void InitMasterDataSet()
    {
        Music = new();
        LessonGroup = new();
        Session = new();
        MusicVideo = new();
        MainStoryChapter = new();
        CharaStory = new();
        CardStory = new();
        LessonStory = new();
        EventStory = new();
        SpecialStory = new();
        StillPhotoGroup = new();
        RoomChara = new();
        LessonTalkCount = new();
        LongTalkCount = new();
        Event = new();
        // Lets the active badges be asked for before a response has brought some.
        eventSessionBadges = [];
    }

    /// <summary>Merges a response's master records. No event is raised.</summary>
    public void SaveMasterDataSet(MasterDataSet? data)
    {
        if (data is null)
        {
            return;
        }

        Music.Save(data.Musics);
        LessonGroup.Save(data.LessonGroups);
        Session.Save(data.Sessions);
        MusicVideo.Save(data.MusicVideos);
        MainStoryChapter.Save(data.MainChapters);
        CharaStory.Save(data.CharaStories);
        CardStory.Save(data.CardStories);
        LessonStory.Save(data.LessonStories);
        EventStory.Save(data.EventStories);
        SpecialStory.Save(data.SpecialStories);
        StillPhotoGroup.Save(data.StillPhotos);
        RoomChara.Save(data.RoomCharas);
        Event.Save(data.Events);
        LessonTalkCount.Save(data.LessonTalkCount);
        LongTalkCount.Save(data.LongTalkCount);
        // Characters belong to the login's group, yet a later response can bring more, and they
        // join the same model.
        Chara.Save(data.Charas);
        // A missing or empty list keeps the earlier badges. A filled one replaces them all instead
        // of merging.
        if (data.EventSessionBadges is { Length: > 0 } badges)
        {
            eventSessionBadges = badges;
        }
    }

    public EventSessionBadge[] GetActiveEventSessionBadges() =>
        [.. eventSessionBadges.Where(badge => time.IsPlayable(badge.EndAt))];

    /// <summary>
    /// Sorts in place and returns the same model. A caller that keeps the reference across a save
    /// must read the property again to get key order.
    /// </summary>
    private static TModel Sorted<TModel>(TModel model)
        where TModel : ISortedOnRead
    {
        model.Sort();
        return model;
    }
}
