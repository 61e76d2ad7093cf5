namespace Tessel.Server;

/// <summary>What the store holds under a request's key: its record, and the answer while that is kept.</summary>
/// <param name="SameRequest">Whether the key came with this very request, path and body too.</param>
/// <param name="KeptAt">When it was answered, by the server's clock, which can step back as the system's does.</param>
/// <param name="Answer">The answer, until the player's later calls or its age let it go.</param>
internal sealed record KeyRecord(bool SameRequest, bool Changed, DateTimeOffset KeptAt, StoredAnswer? Answer);

/// <summary>What a request that carries a key gets.</summary>
internal enum Replayed
{
    /// <summary>It runs, as a new request or as one that is safe to run again.</summary>
    Run,

    /// <summary>It gets the answer kept for it and is not run again.</summary>
    KeptAnswer,

    /// <summary>It changed something once and its answer is gone; running it again would act twice.</summary>
    AnswerGone,

    /// <summary>Its key came with another request, whose answer stands.</summary>
    KeyReused,
}

/// <summary>
/// The rules of a request that carries a key, all in one place. The client sends a call again with its key only from
/// the dialog that offers a retry after it failed, one call at a time, so a key comes again with the same request, most
/// likely the latest of its player's, after a wait of any length.
/// </summary>
internal static class Replay
{
    /// <summary>What a keyed request gets, given what is held under its key. Only age reads the clock.</summary>
    public static Replayed Decide(KeyRecord? held, DateTimeOffset now) => held switch
    {
        null => Replayed.Run,
        _ when now - held.KeptAt > Store.KeysKeptFor => Replayed.Run,
        { SameRequest: false } => Replayed.KeyReused,
        { Answer: not null } when now - held.KeptAt <= Store.AnswersKeptFor => Replayed.KeptAnswer,
        { Changed: true } => Replayed.AnswerGone,
        _ => Replayed.Run,
    };

    /// <summary>
    /// Answers a request as <see cref="Decide"/> says, running it if need be. Only a run that changed something is
    /// kept: a read whose key comes again simply runs again, so it needs neither its answer nor its key kept.
    /// </summary>
    /// <param name="run">The handler, which gives the answer and whom the call was for once it had run.</param>
    /// <exception cref="Refusal">The key came with another request, or the answer owed to it is gone.</exception>
    public static StoredAnswer Answer(Store store, RequestMark? mark, Func<(StoredAnswer Answer, string? Player)> run)
    {
        var held = mark is null ? null : store.Recall(mark);
        switch (Decide(held, store.Now))
        {
            case Replayed.KeptAnswer:
                return held!.Answer!;
            case Replayed.KeyReused:
                throw Refusal.KeyReused();
            case Replayed.AnswerGone:
                throw Refusal.AnswerGone();
        }

        var changes = store.Changes;
        var (answer, player) = run();
        if (mark is not null && store.Changes != changes)
        {
            store.Keep(mark, answer, player);
        }

        return answer;
    }
}
