/*
 * Runs a lesson as a chain of requests over one LessonPlay held in player.Lesson. Prepare builds
 * the play and gives it a token; Start, TurnEnd, End and Retire must send that token back, and
 * PlayOf refuses them otherwise. Start takes the LP once, TurnEnd plays one turn at a time, and
 * End grants the rewards once the turns are done. End and Retire both clear player.Lesson, after
 * which the token is worth nothing.
 */
using System.Security.Cryptography;

namespace Tessel.Server;

/// <summary>
/// A lesson from its preparation to its end: the deck and the first hand, each turn's outcome, and the rewards.
/// The play is kept with the player, so a suspended or interrupted lesson goes on where it stood.
/// </summary>
internal static class LessonHandlers
{
    private const string Ended = "このレッスンは終了しました。";
    private const string NoPlay = "レッスン情報が見つかりませんでした。";

    /// <summary>
    /// DeckNo 0 resumes the started play of the same lesson; another number builds a new play,
    /// which replaces whatever play the player had.
    /// </summary>
    [Handler]
    private static LessonPrepareResponse Prepare(Call call, LessonPrepareRequest request)
    {
        var player = call.Player;
        var lesson = LessonMissions.RecordOf(call, request.Id) ?? throw new Refusal(Ended);
        Refusal.Unless(lesson.Status == OpenStatus.Open, "このレッスンはまだ開放されていません。");
        if (request.DeckNo == 0)
        {
            // Without a deck the play in progress goes on.
            var kept = player.Lesson is { Started: true } play && play.LessonId == lesson.Id
                ? play
                : throw new Refusal(NoPlay);
            return PrepareAnswer(kept);
        }

        var numbers = DeckOf(player, request);
        // The guest fills one place, so four cards of the player's own are enough for a hand of
        // five.
        Refusal.Unless(numbers.Length >= LessonPlay.HandSize - 1, "ユニットのカードが足りません。");
        // The count of plays fills the high 32 bits and the lesson id goes into the low ones, so
        // the same lesson prepared again gets another seed. The count is raised only further down,
        // after it has been used here.
        var seed = ((ulong)(uint)player.LessonPlays << 32) ^ (uint)lesson.Id ^ 0x1e55_0a5dUL;
        var dice = new DrawDice(seed);
        // The guest goes in last, as number 0. PrepareAnswer relies on this when it takes the
        // first card as one of the player's own.
        var cards = numbers.Select(number => new PlayCard(number, player.FindCard(number)!.CardId))
            .Append(new PlayCard(0, lesson.Guest.CardId) { Sensitivity = lesson.Guest.Sensitivity })
            .ToList();
        var hand = LessonRules.Draw(ref dice, [.. cards.Select(card => card.Number)], LessonPlay.HandSize);
        // Conditions come from the same dice after the hand is drawn, in hand order; changing that
        // order changes what a seed gives. Cards outside the hand stay Normal.
        foreach (var number in hand)
        {
            cards.Find(card => card.Number == number)!.Condition = LessonRules.ConditionOf(dice.NextDouble());
        }

        // Only the player's own cards are passed, so the guest does not count towards the pair.
        var pair = PlayBonuses.PairOf(
            LiveBonuses.PairOf(call),
            numbers.Select(number => player.FindCard(number)!.Entry.CharacterId),
            call.Now);
        player.LessonPlays++;
        // The initializer runs before the assignment, so IsRetaken still sees the player with the
        // earlier play. The token is random rather than drawn from the seed.
        player.Lesson = new LessonPlay
        {
            IsPaid = TutorialLesson.IsRetaken(player),
            Token = RandomNumberGenerator.GetHexString(32, lowercase: true),
            LessonId = lesson.Id,
            DeckNo = request.DeckNo,
            Seed = seed,
            Cards = cards,
            Hand = hand,
            GuestSensitivity = lesson.Guest.Sensitivity,
            PairCharaIds = pair is null ? [] : [pair.PairCharaId1, pair.PairCharaId2],
            PairEndAt = pair?.EndAt,
        };
        return PrepareAnswer(player.Lesson);
    }

    /// <summary>
    /// A start sent again skips the charge and answers with the play as it stands, so a lost answer
    /// costs no second LP.
    /// </summary>
    [Handler]
    private static LessonStartResponse Start(Call call, LessonStartRequest request)
    {
        var player = call.Player;
        var play = PlayOf(player, request.Token);
        var lesson = LessonMissions.RecordOf(call, play.LessonId) ?? throw new Refusal(Ended);
        if (!play.Started)
        {
            // A start with too little LP is taken, and the debt carried, since the recovery is asked for after it.
            var lp = player.Lp.At(call.Now);
            // Only a debt blocks a start: with 3 LP and a cost of 10 the lesson starts and leaves
            // -7, and the next start is refused until the gauge is back at 0.
            Refusal.Unless(lp.Amount >= 0, "LPが不足しています。");
            if (!play.IsPaid)
            {
                // A Since already set is kept; where there is none, it begins now.
                player.Lp = lp with { Amount = lp.Amount - lesson.SubLp, Since = lp.Since ?? call.Now };
            }

            play.Started = true;
        }

        var data = player.ToWallet(call.Now);
        data.UserCurrentLesson = play.ToRecord();
        return new()
        {
            Data = data,
            HandCards = play.HandRecords(),
            TurnNo = play.TurnNo,
            Missions = LessonMissions.Of(call, play),
        };
    }

    [Handler]
    private static LessonTurnEndResponse TurnEnd(Call call, LessonTurnEndRequest request)
    {
        var player = call.Player;
        var play = PlayOf(player, request.Token);
        // Turns go strictly in order: after three turns only TurnNo 4 is taken, so a turn sent
        // twice is refused instead of played twice.
        Refusal.Unless(play.Started && !play.IsFinished && request.TurnNo == play.TurnNo + 1);
        Refusal.Unless(request.CardNos is { Length: 2 });
        var (heartNo, buddyNo) = (request.CardNos[0], request.CardNos[1]);
        // The two cards must differ and both be in the hand the server holds, whatever the client
        // shows.
        Refusal.Unless(heartNo != buddyNo && play.Hand.Contains(heartNo) && play.Hand.Contains(buddyNo));

        // Read before the turn is played, because PlayAssetsOf below needs the fever as it stood
        // when the turn began.
        var fever = play.LeftFeverTurn > 0;
        var turn = LessonTurn.Play(play, heartNo, buddyNo);
        if (turn.Talk is { } talk)
        {
            play.Talks++;
            // Characters and points are matched by position, and the points add up over the talks
            // of the play.
            foreach (var (charaId, points) in talk.CharaIds.Zip(talk.AddExps))
            {
                play.CharaPoints[charaId] = play.CharaPoints.GetValueOrDefault(charaId) + points;
            }
        }

        StoryEpisode? episode = null;
        // TurnNo is read after LessonTurn.Play. The episode is noted both with the player and in
        // the play.
        if (play.TurnNo == LessonStages.EpisodeTurn && LessonMissions.EntryOf(play.LessonId) is { } entry
            && LessonStages.EpisodeOf(player, entry) is { } told)
        {
            player.ToldLessonEpisodes.Add(told.Id);
            play.ToldEpisode = told.Id;
            episode = StoryBook.ToRecord(call, told);
        }

        return new()
        {
            Data = new UserDataSet { UserCurrentLesson = play.ToRecord() },
            ResultType = turn.Result,
            HandCards = play.HandRecords(),
            UpdateCards = [.. turn.Picks.Select(card => card.ToRecord())],
            ActivatedSkills = turn.Skills,
            DropItems = turn.Drops,
            Talk = turn.Talk,
            Episode = episode,
            Missions = LessonMissions.Of(call, play),
            PlayAssets = LessonRules.PlayAssetsOf(turn.Result, fever),
            Master = LessonStages.EventBattleOf(play.LessonId, play.TurnNo) is { } battle
                ? new MasterDataSet { EventSessionBadges = [SessionEvents.BonusBattleOf(battle, call.Now)] }
                : null,
        };
    }

    /// <summary>
    /// Takes only a play whose turns are all done. The play is cleared after the rewards are
    /// granted, so a second End with the same token finds none and grants nothing.
    /// </summary>
    [Handler]
    private static LessonEndResponse End(Call call, LessonEndRequest request)
    {
        var player = call.Player;
        var play = PlayOf(player, request.Token);
        Refusal.Unless(play.IsFinished);
        var answer = LessonRewards.Grant(call, play);
        player.Lesson = null;
        call.ClearClientCache();
        return answer;
    }

    /// <summary>
    /// Gives the play up at any point, started or not, without rewards and without giving LP back.
    /// </summary>
    [Handler]
    private static LessonRetireResponse Retire(Call call, LessonRetireRequest request)
    {
        var player = call.Player;
        // Called only for its check: a wrong token is refused before the play is dropped.
        PlayOf(player, request.Token);
        player.Lesson = null;
        var data = player.ToWallet(call.Now);
        data.UserCurrentLesson = new UserCurrentLesson();
        return new() { Data = data };
    }

    /// <summary>The lesson that the login offers to resume, if one was left after its start.</summary>
    public static UserRestartLesson? RestartOf(Call call) =>
        call.Player.Lesson is { Started: true } play && LessonMissions.RecordOf(call, play.LessonId) is { } lesson
            ? new UserRestartLesson
            {
                Chara = GameCatalog.Default.Character(GameCatalog.Default.Card(lesson.Guest.CardId).CharacterId)
                    .ToRecord(),
                Lesson = lesson,
                LessonGroupName = LessonBook.GroupOf(lesson.Id)!.Name,
                EndAt = LessonBook.EndOf(call, LessonBook.GroupOf(lesson.Id)!.Period),
            }
            : null;

    /// <summary>
    /// A missing play, an empty token and a token of a replaced play all get the same refusal.
    /// </summary>
    private static LessonPlay PlayOf(Player player, string? token) =>
        player.Lesson is { } play && token is { Length: > 0 } && play.Token == token ? play : throw new Refusal(NoPlay);

    /// <summary>
    /// Cards sent with the request win over the saved deck, which DeckNo counts from 1: DeckNo 2
    /// reads index 1. A deck that is not there gives an empty list, which Prepare then refuses as
    /// too small.
    /// </summary>
    private static int[] DeckOf(Player player, LessonPrepareRequest request)
    {
        var numbers = request.UserDeck?.UserCardNos is { Length: > 0 } sent
            ? sent
            : player.LessonDecks.ElementAtOrDefault(request.DeckNo - 1)?.Cards ?? [];
        Refusal.Unless(numbers.Length <= Constant.LESSON_DECK_MAX);
        // Zeros and repeats are dropped, so [5, 0, 5, 7] becomes [5, 7]; the limit above counts
        // them all.
        int[] held = [.. numbers.Where(number => number > 0).Distinct()];
        // Prepare looks these numbers up again without a null check, so each must be a card the
        // player holds.
        Refusal.Unless(held.All(number => player.FindCard(number) is not null));
        return held;
    }

    /// <summary>
    /// Serves new and resumed plays alike, so GemItems is empty for a new one and holds the drops
    /// so far for a resumed one.
    /// </summary>
    private static LessonPrepareResponse PrepareAnswer(LessonPlay play)
    {
        // The deck's first card speaks; its line and its voice both use index 0, which keeps text
        // and sound together.
        var first = GameCatalog.Default.Card(play.Cards[0].CardId);
        var character = GameCatalog.Default.Character(first.CharacterId);
        return new()
        {
            Token = play.Token,
            Stages = LessonStages.Of(play.LessonId),
            GemItems = [.. play.Drops.Select(drop => Reward.Item(drop.Key, drop.Value).ToItem())],
            Voice = new VoiceData
            {
                Scene = VoiceScene.LessonPrepare,
                CharaId = character.Id,
                CardId = first.Id,
                Serif = character.HomeLines[0],
                AssetName = character.HomeVoice(0),
            },
            Cards = [.. play.Cards.Select(card => card.ToRecord())],
            PairBonus = play.ToPairBonus(),
        };
    }
}
