namespace Tessel.Server;

/// <summary>An answer that a player's record keeps under the client's token for the call that it answered.</summary>
internal interface IKeptAnswer
{
    string Token { get; }
}

/// <summary>
/// The latest answers of one kind that a player's record keeps by token, so that a token sent again is answered as it
/// was the first time and charged nothing. The oldest goes once more are kept than a client can have outstanding.
/// </summary>
internal static class KeptAnswers
{
    public const int Most = 8;

    public static T? FindByToken<T>(this List<T> kept, string? token)
        where T : class, IKeptAnswer => kept.Find(answer => answer.Token == token);

    public static void KeepLatest<T>(this List<T> kept, T answer)
    {
        kept.Add(answer);
        if (kept.Count > Most)
        {
            kept.RemoveAt(0);
        }
    }
}
