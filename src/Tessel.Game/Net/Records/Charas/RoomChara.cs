/*
 * Keeps one character's Room tab records in nested models that are created on first use and sorted
 * on reading. Overwriting passes the argument's arrays to those models, then drops the arrays held
 * by this instance. HomeVoices has no model and stays a plain array.
 */
namespace Tessel.Net;

/// <summary>All that the Room tab shows of a character. The arrays are emptied into nested models on arrival.</summary>
public sealed class RoomChara : IServerData<int>, IServerDataOverwriting<RoomChara, int>
{
    /// <summary>
    /// These models stay out of serialization; each remains null until its property is first read.
    /// </summary>
    [NonSerialized] private CharaLevelRewardDataModel? charaLevelReward;
    [NonSerialized] private ServerDataModel<CharaVoice, int>? charaVoice;
    [NonSerialized] private ServerDataModel<CardAlbum, int>? cardAlbum;
    [NonSerialized] private LessonTalkDataModel? lessonTalk;
    [NonSerialized] private ServerDataModel<LongTalk, int>? longTalk;

    public int Id;
    public CharaLevelReward[]? CharaLevelRewards;
    public CharaVoice[]? Voices;
    public VoiceData[]? HomeVoices;
    public CardAlbum[]? Albums;
    public LessonTalk[]? Talks;
    public LongTalk[]? LongTalks;

    public CharaLevelRewardDataModel CharaLevelReward
    {
        get
        {
            (charaLevelReward ??= new()).Sort();
            return charaLevelReward;
        }
    }

    public ServerDataModel<CharaVoice, int> CharaVoice => (charaVoice ??= new()).Sorted();

    public ServerDataModel<CardAlbum, int> CardAlbum => (cardAlbum ??= new()).Sorted();

    public LessonTalkDataModel LessonTalk
    {
        get
        {
            (lessonTalk ??= new()).Sort();
            return lessonTalk;
        }
    }

    public ServerDataModel<LongTalk, int> LongTalk => (longTalk ??= new()).Sorted();

    public int GetKey() => Id;

    public void Overwriting(RoomChara roomChara)
    {
        CharaLevelReward.Save(roomChara.CharaLevelRewards);
        CharaVoice.Save(roomChara.Voices);
        CardAlbum.Save(roomChara.Albums);
        LessonTalk.Save(roomChara.Talks);
        LongTalk.Save(roomChara.LongTalks);
        // A null or empty incoming array leaves the present home voices in place.
        if (roomChara.HomeVoices is { Length: > 0 })
        {
            HomeVoices = roomChara.HomeVoices;
        }

        // This clears the arrays of this instance, not the argument's. It comes after the saves
        // because, were a record passed to itself, clearing first would leave nothing to save.
        CharaLevelRewards = null;
        Voices = null;
        Albums = null;
        Talks = null;
        LongTalks = null;
    }

    public void RemoveKey(int key)
    {
    }
}
