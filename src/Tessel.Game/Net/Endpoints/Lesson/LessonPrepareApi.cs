/*
 * Posts a lesson id with a deck number and the deck itself as an authorized call, and receives the
 * stages, cards and gem items to play with; the token is what the end and retire calls send back.
 */
namespace Tessel.Net;

/// <summary>Sets a lesson up, and returns the token that names this play.</summary>
public sealed class LessonPrepareApi : Api<LessonPrepareRequest, LessonPrepareResponse>
{
    public LessonPrepareApi()
        : base(HttpMethod.Post, "/api/lesson/prepare")
    {
        Authorize = true;
    }
}

public sealed class LessonPrepareRequest
{
    public int Id;
    public int DeckNo;
    public UserLessonDeck UserDeck;
}

public sealed class LessonPrepareResponse
{
    public string Token;
    public LessonStage[] Stages;
    public CommonItem[] GemItems;
    public int DropItemAssetId;
    public VoiceData? Voice;
    public LessonCard[] Cards;
    public PairBonus? PairBonus;
}
