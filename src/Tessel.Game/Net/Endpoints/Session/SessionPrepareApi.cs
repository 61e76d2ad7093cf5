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
    [NonSerialized] private ILookup<VoiceScene, VoiceData>? voiceDic;

    public string Token;
    public SessionBattleDeck UserDeck;
    public SessionBattleDeck EnemyDeck;
    public string StageColor;
    public VoiceData[]? Voices;
    public Session Session;
    public Music Music;

    /// <summary>The battle may be skipped.</summary>
    public bool IsSkip;

    /// <summary>Sorts the voices by scene, for <see cref="GetVoice"/>.</summary>
    public void SetVoice() => voiceDic = Voices?.ToLookup(voice => voice.Scene);

    public List<string> GetVoicePaths() => [.. (Voices ?? []).Select(voice => voice.AssetName).Distinct()];

    /// <summary>Picks one of a character's voices for a scene at random; any character's for the id 0.</summary>
    public VoiceData? GetVoice(VoiceScene scene, int charaId)
    {
        var voices = voiceDic?[scene].Where(voice => charaId == 0 || voice.CharaId == charaId).ToList();
        return voices is { Count: > 0 } ? Chance.Pick(voices) : null;
    }
}
