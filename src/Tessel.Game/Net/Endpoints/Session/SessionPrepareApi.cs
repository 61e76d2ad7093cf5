namespace Tessel.Net;

/// <summary>Sets a session up, and returns the token that names this play.</summary>
public sealed class SessionPrepareApi : Api<SessionPrepareRequest, SessionPrepareResponse>
{
    public SessionPrepareApi()
        : base(HttpMethod.Post, "/api/session/prepare")
    {
        Authorize = true;
    }
}

public sealed class SessionPrepareRequest
{
    public int Id;
    public int DeckNo;
    public UserSessionDeck UserDeck;

    /// <summary>The stamina or items to spend, as chosen from the boost ratios.</summary>
    public int SubSp;
}

public sealed class SessionPrepareResponse
{
    public string Token;
    public SessionBattleDeck UserDeck;
    public SessionBattleDeck EnemyDeck;
    public string StageColor;
    public VoiceData[]? Voices;
    public Session Session;
    public Music Music;

    /// <summary>The battle may be skipped.</summary>
    public bool IsSkip;
}
