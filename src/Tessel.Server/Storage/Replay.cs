namespace Tessel.Server;

/// <summary>What the store holds under a request's key: its record, and the answer while that is kept.</summary>
/// <param name="SameRequest">Whether the key came with this very request, path and body too.</param>
/// <param name="KeptAt">When it was answered, by the time that the store had seen then (<see cref="Store.Seen"/>).</param>
/// <param name="CallsSince">
/// How many changing calls its player has made since; none for a call whose player is not known, which only its age
/// lets go.
/// </param>
/// <param name="Answer">The answer, until the player's later calls or its age let it go.</param>
internal sealed record KeyRecord(
    bool SameRequest, bool Changed, DateTimeOffset KeptAt, long? CallsSince, StoredAnswer? Answer);

/// <summary>What the store holds of a call that changed something.</summary>
internal enum Held
{
    Answer,

    /// <summary>Its key alone, so that it is not run again.</summary>
    Key,

    Nothing,
}

/// <summary>
/// What of a changing call its age may let go, by how many of its player's changing calls have come since. The store
/// keeps it with each call, so that it finds what has aged among those calls alone; the numbers are stored, and stand.
/// </summary>
internal enum Aging
{
    /// <summary>Among its player's latest few: its answer and its key are held whatever their age.</summary>
    None = 0,

    /// <summary>Its answer ages; its key is held whatever its age.</summary>
    Answer = 1,

    /// <summary>Its answer and its key age, as do those of a call whose player is not known.</summary>
    Both = 2,
}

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
    /// <summary>
    /// From how many of its player's later changing calls on each of a call's agings holds, in order: the one rule of
    /// a player's latest calls, which <see cref="Holds"/> reads through <see cref="AgingOf"/> and by which the store
    /// moves its calls on, one aging at a time.
    /// </summary>
    public static readonly (Aging Aging, int CallsSince)[] AgingFrom =
    [
        (Aging.Answer, Store.KeptWhateverTheirAge),
        (Aging.Both, Store.KeysKeptWhateverTheirAge),
    ];

    /// <summary>What a keyed request gets, given what is held under its key.</summary>
    /// <param name="now">The time that the store has seen, by which what it holds ages.</param>
    public static Replayed Decide(KeyRecord? held, DateTimeOffset now) =>
        held is null ? Replayed.Run : Decide(held, Holds(held.CallsSince, now - held.KeptAt));

    /// <summary>
    /// How long a changing call's answer and key are held: by how many changing calls its player has made since, and
    /// by its age. A player's latest few answers are held whatever their age, as the client sends a key again only for
    /// its device's latest call, after a wait of any length, and a clock set forward (by hand, or by a sync after weeks
    /// of a wrong date) ages every call at once; the rest go by count or by age, whichever comes first. A key is held
    /// until it is both past its age and beyond as many of its player's later calls as no waiting retry outlasts, so
    /// that neither another device's calls nor a clock far ahead alone lets a call run twice; the player's keys are
    /// still bounded by a count that only a program reaches.
    /// </summary>
    /// <param name="callsSince">None for a call whose player is not known, which only its age lets go.</param>
    /// <param name="age">By <see cref="Store.Seen"/>, which a clock behind does not bring back.</param>
    public static Held Holds(long? callsSince, TimeSpan age) => (AgingOf(callsSince), callsSince) switch
    {
        (Aging.None, _) => Held.Answer,
        (_, null or < Store.AnswersKeptPerPlayer) when age <= Store.AnswersKeptFor => Held.Answer,
        (Aging.Answer, _) => Held.Key,
        (_, null or < Store.KeysKeptPerPlayer) when age <= Store.KeysKeptFor => Held.Key,
        _ => Held.Nothing,
    };

    /// <summary>What of a changing call its age may let go, by <see cref="AgingFrom"/>.</summary>
    /// <param name="callsSince">None for a call whose player is not known, which only its age lets go.</param>
    public static Aging AgingOf(long? callsSince) => callsSince is { } since
        ? AgingFrom.LastOrDefault(step => since >= step.CallsSince).Aging
        : Aging.Both;

    private static Replayed Decide(KeyRecord held, Held holds) => (held, holds) switch
    {
        (_, Held.Nothing) => Replayed.Run,
        ({ SameRequest: false }, _) => Replayed.KeyReused,
        ({ Answer: not null }, Held.Answer) => Replayed.KeptAnswer,
        ({ Changed: true }, _) => Replayed.AnswerGone,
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
        switch (Decide(held, store.Seen))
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
