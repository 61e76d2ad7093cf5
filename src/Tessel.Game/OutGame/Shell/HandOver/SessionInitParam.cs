namespace Tessel.OutGame;

/// <summary>What the shell hands to the session scene.</summary>
public sealed record SessionInitParam(
    SessionPrepareResponse Response, Net.Session Session, bool IsUnisonLink, UserCurrentSession? UserCurrentSession);
