namespace Tessel.Server;

/// <summary>What it takes to give the same answer again without acting again.</summary>
internal sealed record StoredAnswer(byte[] Body, bool ClearsClientCache, string? LoggedInPlayer);
