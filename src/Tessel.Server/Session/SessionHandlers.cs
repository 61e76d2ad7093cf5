/*
 * Keeps one play of a session battle in player.CurrentSession, from prepare until end, close or
 * retire, and ties its calls together by the token drawn in NewPlay. Start must follow prepare and
 * come before end, since End takes only a started play with the same token. The player's totals
 * are fixed at prepare and the rival's follow from its level, so the decks shown, the check of a
 * played battle and the forecast of a skipped one share the same numbers. End records the outcome
 * as a JudgedSession, and Answer builds the reply from it, for a first end as for a repeated one.
 */
using System.Security.Cryptography;

namespace Tessel.Server;

/// <summary>
/// The session battle: prepare names a play and hands out both decks, start pays for it, end judges it once, close
/// gives a session up and makes its rival easier. The client plays the battle; the server only judges its end.
/// </summary>
internal static class SessionHandlers
{
    private const string NoDeck = "ユニットを編成してください。";
    private const string ShortOfSp = "BPが不足しています。";
    /// <summary>
    /// Answers an id that SessionBook does not find, in Prepare, Start, End and Close alike.
    /// </summary>
    private const string Expired = "このバトルは終了しました。";
    private const string LockedSession = "このバトルはまだ開放されていません。";
    private const string ShortOfKey = "バトルに必要なアイテムが不足しています。";
    private const string NotPlayed = "バトルの結果を確認できませんでした。";

    // A call of each character's voice for the moments of a battle.
    private static readonly (VoiceScene Scene, string Call, string Serif)[] BattleVoices =
    [
        (VoiceScene.SessionPrepare, "2_1", "やっほー！"),
        (VoiceScene.SessionPairSkill, "7_1", "えいっ！"),
        (VoiceScene.SessionPairSkillExecute, "4_1", "やったー！"),
        (VoiceScene.SessionPairSkillGaugeMax, "3_1", "うん！"),
        (VoiceScene.SessionSupportSkill, "7_1", "えいっ！"),
        (VoiceScene.SessionResult, "4_1", "やったー！"),
        (VoiceScene.SessionLose, "10_1", "そんなあ……"),
    ];

    /// <summary>
    /// Lock, boost and cost are looked at in Start, not here, so a battle can be prepared before
    /// the player is able to pay for it. A new play takes the place of whatever CurrentSession
    /// held.
    /// </summary>
    [Handler]
    private static SessionPrepareResponse Prepare(Call call, SessionPrepareRequest request)
    {
        var player = call.Player;
        var entry = SessionBook.Find(request.Id) ?? throw new Refusal(Expired);
        // A started play has been paid for, so it keeps its token and deck, and the deck in the
        // request is ignored; Start then finds IsStarted set and takes nothing more. An unstarted
        // play is replaced, so that a changed deck or boost takes effect.
        var resumed = player.CurrentSession is { IsStarted: true } running && running.SessionId == entry.Id
            ? running
            : null;
        var session = resumed ?? NewPlay(player, entry, request);
        player.CurrentSession = session;
        var userDeck = UserDeckOf(session, entry);
        return new SessionPrepareResponse
        {
            Token = session.Token,
            UserDeck = userDeck,
            EnemyDeck = EnemyDeckOf(player, entry),
            StageColor = entry.StageColor,
            Voices = VoicesOf(userDeck),
            Session = entry.ToRecord(player),
            Music = SessionBook.MusicOf(entry),

            // A play that was cut off is judged as it stands rather than played again.
            IsSkip = entry.AlwaysSkips || resumed is not null,
        };
    }

    /// <summary>
    /// Takes the cost once per play: a start sent again finds IsStarted set, skips the checks and
    /// the payment, and is answered from the player's present state.
    /// </summary>
    [Handler]
    private static SessionStartResponse Start(Call call, SessionStartRequest request)
    {
        var player = call.Player;
        var session = player.CurrentSession is { } running && running.Token == request.Token
            ? running
            : throw new Refusal();
        if (!session.IsStarted)
        {
            var entry = SessionBook.Find(session.SessionId) ?? throw new Refusal(Expired);
            Refusal.Unless(entry.Status != OpenStatus.Lock, LockedSession);
            // The boost sets both the cost and the winnings, so it must be an offered row before
            // anything is paid: 1, 2 and 3 pass. A boost of 0 would cost nothing, yet RewardsOf
            // would pay it as 1.
            Refusal.Unless(SessionOffers.IsOffered(session.Boost));
            if (entry.UseItemId > 0)
            {
                // A session of a key costs its boost in keys, as the deck page shows, and no BP.
                player.SpendItem(entry.UseItemId, session.Boost, ShortOfKey);
            }
            else
            {
                // With 2 BP and a boost of 3 the refusal comes before Spend, so nothing is taken.
                Refusal.Unless(player.Sp.At(call.Now).Amount >= session.Boost, ShortOfSp);
                player.Sp = player.Sp.Spend(session.Boost, call.Now);
            }

            // Set only after the payment, so that a refused one leaves the play unstarted and the
            // same token can be tried again.
            session.IsStarted = true;
        }

        var data = new UserDataSet
        {
            Sp = player.Sp.ToRecord(call.Now),
            UserItems = player.ToWallet(call.Now).UserItems,
            UserCurrentSession = player.ToCurrentSession(),
        };
        return new SessionStartResponse { Data = data, IsUnisonLinked = IsUnisonLinked(player, session) };
    }

    /// <summary>
    /// A time-up is treated like a loss: it pays nothing, and the gauge is kept.
    /// </summary>
    [Handler]
    private static SessionEndResponse End(Call call, SessionEndRequest request)
    {
        var player = call.Player;
        // This lookup has to come first. A judged play has left CurrentSession, so a repeated end
        // would be refused below; answering from the record also keeps the winnings from being
        // granted twice.
        if (player.JudgedSessions.FindByToken(request.Token) is { } judged)
        {
            return Answer(call, judged);
        }

        var session = player.CurrentSession is { IsStarted: true } running && running.Token == request.Token
            ? running
            : throw new Refusal();
        var entry = SessionBook.Find(session.SessionId) ?? throw new Refusal(Expired);
        // Both decks are rebuilt from the server's state instead of being read from the request.
        // The rival's level is still the one shown at prepare, because the handler here that
        // lowers it, Close, drops the play as well.
        if (!request.IsSkipped)
        {
            // The battle was played on the client; a battle still running, or an end that its decks and its time
            // cannot have come to, is refused.
            var battle = new SessionBound.Battle(
                UserDeckOf(session, entry),
                EnemyDeckOf(player, entry),
                entry.ElementType,
                player.KeptTpOf(entry),
                entry.MaxTp,
                entry.LimitTimeSec);
            Refusal.Unless(
                SessionBound.IsOver(battle, request.CurrentTp, request.EnemyTp, request.LeftTimeSec)
                && SessionBound.Admits(battle, request.CurrentTp, request.EnemyTp, request.LeftTimeSec),
                NotPlayed);
        }

        // A skipped battle takes its result and gauge from Forecast and ignores the gauges in the
        // request. For a played one the player's gauge is looked at first: with a MaxTp of 1000
        // and both gauges at 1000, it is a win.
        var (result, currentTp) = request.IsSkipped
            ? Forecast(player, entry, session)
            : (SessionJudge.Judge(request.CurrentTp, request.EnemyTp, entry.MaxTp), request.CurrentTp);
        var bonus = PlayBonuses.PercentOf(LiveCampaigns.Of(call), CampaignType.NoctaPoint, call.Now);
        // A BasePoint of 200 at boost 2 makes 400 points before the campaign's percentage. Without
        // a win the list is empty, and GrantWinnings has nothing to hand out.
        var rewards = result == SessionResultType.Win ? RewardsOf(entry, session.Boost, bonus) : [];
        // Read before RankExp grows below, since Answer shows the rank gauge moving from this
        // value.
        var rankBefore = player.RankExp;
        GachaPointGrant? gachaPoints = null;
        GrantWinnings(player, rewards, call.Now);

        if (result == SessionResultType.Win && entry.IsEvent)
        {
            // Must be earned before Answer, where ResultOf subtracts the same PointsOf from the
            // total to find where it stood before. A BasePoint of 200 at boost 2 earns 200 * 2 *
            // 125 / 100 = 500.
            LiveEventPoints.Earn(call, entry.EventId, SessionEvents.PointsOf(entry, session.Boost));
            gachaPoints = player.GrantGachaPoints([SessionEvents.GachaPointsForWin], call.Now);
        }

        if (result == SessionResultType.Win)
        {
            // Integer division without the boost: a BasePoint of 125 adds 12, and one below 10
            // adds nothing.
            player.RankExp += entry.BasePoint / 10;
            // Counted before Answer, whose event ranking and story points include this win: a
            // first win moves the story points from 0 to 40.
            player.SessionWins[entry.Id] = player.SessionWins.GetValueOrDefault(entry.Id) + 1;
            player.SessionTps.Remove(entry.Id);
        }
        else
        {
            // The stored gauge stays below MaxTp, so that it never stands for a battle already
            // won. Clamp throws if its upper bound is below 0, so an entry needs a MaxTp of at
            // least 1.
            player.SessionTps[entry.Id] = Math.Clamp(currentTp, 0, entry.MaxTp - 1);
        }

        // Holds what a repeated answer could not work out later. Whether a bonus battle follows is
        // settled now, for instance, because it depends on the lesson the player is in at this
        // moment.
        judged = new JudgedSession(
            request.Token, entry.Id, session.Cards[0], result, currentTp, rewards, rankBefore, session.Boost)
        {
            GachaPoints = gachaPoints,
            IsBonusBattle = result == SessionResultType.Win && SessionEvents.BringsBonusBattle(player, entry),
            NoctaPointBonus = result == SessionResultType.Win ? bonus : 0,
        };
        player.JudgedSessions.KeepLatest(judged);
        player.CurrentSession = null;
        call.ClearClientCache();
        return Answer(call, judged);
    }

    /// <summary>
    /// The rival drops one level, from 3 to 2 for example, but not below 1, and the gauge kept from
    /// earlier tries is forgotten. A current play of this session goes too, started or not, with no
    /// refund.
    /// </summary>
    [Handler]
    private static SessionCloseResponse Close(Call call, SessionCloseRequest request)
    {
        var player = call.Player;
        var entry = SessionBook.Find(request.Id) ?? throw new Refusal(Expired);
        player.RivalLevels[entry.Id] = Math.Max(SessionEntry.MinLevel, player.RivalLevelOf(entry) - 1);
        player.SessionTps.Remove(entry.Id);
        if (player.CurrentSession?.SessionId == entry.Id)
        {
            player.CurrentSession = null;
        }

        call.ClearClientCache();
        return new SessionCloseResponse { Master = new MasterDataSet { Sessions = [entry.ToRecord(player)] } };
    }

    /// <summary>
    /// Unlike Close, this leaves the rival's level and the kept gauge alone. A token that does not
    /// match is not refused, so a retire can be sent again.
    /// </summary>
    [Handler]
    private static SessionRetireResponse Retire(Call call, SessionRetireRequest request)
    {
        var player = call.Player;
        if (player.CurrentSession?.Token == request.Token)
        {
            player.CurrentSession = null;
        }

        return new SessionRetireResponse { Data = new UserDataSet { UserCurrentSession = player.ToCurrentSession() } };
    }

    /// <summary>
    /// Gives a win's points and drops. Points past the most that can be held are lost (the result tells the player
    /// so); a drop that cannot all be held goes to the present box instead.
    /// </summary>
    internal static void GrantWinnings(Player player, IEnumerable<Reward> rewards, DateTime now)
    {
        foreach (var reward in rewards)
        {
            if (reward.Type == CommonItemType.ExpPoint)
            {
                player.ExpPoint = Capped.Add(player.ExpPoint, reward.Amount, Player.ExpPointMax);
            }
            else
            {
                player.GrantOrSend(reward, TextIdPresent.Reward, now);
            }
        }
    }

    /// <summary>
    /// The points of a win, multiplied by the boost that was paid for and raised by the campaign's bonus in percent,
    /// and the session's drops.
    /// </summary>
    public static Reward[] RewardsOf(SessionEntry entry, int boost, int bonus) =>
        [Reward.ExpPoint(PlayBonuses.Raise(entry.BasePoint * Math.Max(boost, 1), bonus)), .. entry.Drops];

    /// <summary>
    /// Builds the play but leaves storing it to Prepare. Card ids, forms and totals are worked out
    /// now, so that later changes to the player's cards do not alter a battle under way.
    /// </summary>
    private static RunningSession NewPlay(Player player, SessionEntry entry, SessionPrepareRequest request)
    {
        // 32 hex digits carry 128 random bits. End looks up judged plays by token, so no two plays
        // may share one.
        var token = RandomNumberGenerator.GetHexString(32, lowercase: true);
        var deck = request.UserDeck;
        if (deck is { MainUserCardNo: > 0 })
        {
            // The deck comes whole from the client, so it keeps the rules of a saved one: a card fills one slot.
            int[] numbers =
            [
                .. new[] { deck.MainUserCardNo, deck.SubUserCardNo }.Concat(deck.SupportUserCardNos ?? [])
                    .Where(number => number > 0),
            ];
            // Empty slots, sent as 0, are already gone: main 11, sub 12 and supports 13, 0, 0
            // leave 11, 12, 13. Two must remain, because the deck, its name and the pair check
            // read positions 0 and 1.
            Refusal.Unless(numbers.Length >= 2 && numbers.Length <= Player.SessionDeckSize, NoDeck);
            if (DeckRules.Problem(player, DeckType.Session, numbers) is { } problem)
            {
                throw new Refusal(problem);
            }

            // The lookup counts on DeckRules having passed these numbers. Their order must be
            // kept, since position decides a card's skill and its weight in Total.
            OwnedCard[] cards = [.. numbers.Select(number => player.FindCard(number)!)];
            var records = cards.Select(player.ToUserCard).ToArray();
            return new RunningSession(
                token,
                entry.Id,
                [.. cards.Select(card => card.CardId)],
                [.. records.Select(card => card.ImageType)],
                [
                    Total(records, card => card.Passion),
                    Total(records, card => card.Cool),
                    Total(records, card => card.Elegant),
                ],
                request.SubSp);
        }

        // Reached when no main card was sent, so a session without default cards asks for a deck
        // here.
        Refusal.Unless(entry.DefaultCardIds.Length >= 2, NoDeck);
        var fixedCards = entry.DefaultCardIds.Select(GameCatalog.Default.Card).ToArray();
        return new RunningSession(
            token,
            entry.Id,
            [.. fixedCards.Select(card => card.Id)],
            [.. fixedCards.Select(_ => CardImageType.Normal)],
            [
                Total(fixedCards, card => card.Passion),
                Total(fixedCards, card => card.Cool),
                Total(fixedCards, card => card.Elegant),
            ],
            request.SubSp);
    }

    /// <summary>The main and the sub card count for more than the supports, as on the deck page.</summary>
    private static int Total<T>(IReadOnlyList<T> cards, Func<T, int> parameter)
    {
        // Summed as a double and cut to a whole number once, at the end, so that the fractions of
        // single cards still add up.
        var total = 0.0;
        for (var i = 0; i < cards.Count; i++)
        {
            total += parameter(cards[i]) * (i < 2 ? UserSessionDeck.PAIR_RATE : UserSessionDeck.SUPPORT_RATE);
        }

        return (int)total;
    }

    private static SessionBattleDeck UserDeckOf(RunningSession session, SessionEntry entry)
    {
        // Position decides the skill: 0 gets the pair skill, 1 gets none, and the supports get
        // their own.
        SessionBattleCard Card(int index, bool isPair) => new()
        {
            CardId = session.Cards[index],
            ImageType = session.Forms[index],
            Skill = index == 0 ? SessionSkills.PairSkillOf(session.Cards[index])
                : isPair ? null
                : SessionSkills.SupportSkillOf(session.Cards[index]),
        };

        return new SessionBattleDeck
        {
            MainCard = Card(0, true),
            SubCard = Card(1, true),
            SupportCards = [.. Enumerable.Range(2, session.Cards.Length - 2).Select(index => Card(index, false))],
            Passion = session.Totals[0],
            Cool = session.Totals[1],
            Elegant = session.Totals[2],
            CombiName = CombiName(session.Cards[0], session.Cards[1]),
        };
    }

    /// <summary>
    /// The rival's main and sub card carry no skill, so only its supports act. EnemyCards needs at
    /// least two ids; with exactly two, the range from 2 is empty and there are no supports.
    /// </summary>
    private static SessionBattleDeck EnemyDeckOf(Player player, SessionEntry entry)
    {
        var (passion, cool, elegant) = SessionBook.EnemyTotals(entry, player.RivalLevelOf(entry));
        SessionBattleCard Card(int cardId, bool isSupport) => new()
        {
            CardId = cardId,
            Skill = isSupport ? SessionSkills.SupportSkillOf(cardId) : null,
        };

        return new SessionBattleDeck
        {
            MainCard = Card(entry.EnemyCards[0], false),
            SubCard = Card(entry.EnemyCards[1], false),
            SupportCards = [.. entry.EnemyCards[2..].Select(id => Card(id, true))],
            Passion = passion,
            Cool = cool,
            Elegant = elegant,
            CombiName = CombiName(entry.EnemyCards[0], entry.EnemyCards[1]),
        };
    }

    private static string CombiName(int mainCardId, int subCardId)
    {
        var catalog = GameCatalog.Default;
        // Takes the part after the last space, or the whole name when it has none.
        string First(int cardId) => catalog.Character(catalog.Card(cardId).CharacterId).Name.Split(' ')[^1];
        return $"{First(mainCardId)}＆{First(subCardId)}";
    }

    /// <summary>
    /// Gives seven lines per distinct card: fourteen for two cards, seven when main and sub share a
    /// card id. Character 5 with call 2_1 yields vo_jp_g_5_2_1.
    /// </summary>
    private static VoiceData[] VoicesOf(SessionBattleDeck deck) =>
    [
        .. new[] { deck.MainCard, deck.SubCard }.DistinctBy(card => card.CardId).SelectMany(card =>
        {
            var charaId = GameCatalog.Default.Card(card.CardId).CharacterId;
            return BattleVoices.Select(voice => new VoiceData
            {
                Scene = voice.Scene,
                AssetName = $"vo_jp_g_{charaId}_{voice.Call}",
                Serif = voice.Serif,
                CardId = card.CardId,
                CharaId = charaId,
                ImageType = card.ImageType,
            });
        }),
    ];

    /// <summary>The pair of the deck is the player's linked pair, whose points are full.</summary>
    private static bool IsUnisonLinked(Player player, RunningSession session)
    {
        if (player.Pair is not { LinkPoint: >= Constant.UNISON_LINK_MAX } pair)
        {
            return false;
        }

        var catalog = GameCatalog.Default;
        int[] charas = [catalog.Card(session.Cards[0]).CharacterId, catalog.Card(session.Cards[1]).CharacterId];
        // Order does not matter and supports do not count: a pair of characters 3 and 7 is matched
        // by main 7 and sub 3, but not by two cards of character 3.
        return charas.Contains(pair.CharaId1) && charas.Contains(pair.CharaId2);
    }

    /// <summary>
    /// With a gauge of 10000 from 0, a total of 500 at boost 3 attacks for 1500 and wins in the
    /// seventh exchange, at 10500. A rival attacking for 2000 fills its gauge in the fifth, so the
    /// player loses at 7500.
    /// </summary>
    private static (SessionResultType, int) Forecast(Player player, SessionEntry entry, RunningSession session)
    {
        // Turns the element into an index of Totals, so its values must run from 1 to 3 in the
        // order passion, cool, elegant.
        var element = (int)entry.Element - 1;
        var (passion, cool, elegant) = SessionBook.EnemyTotals(entry, player.RivalLevelOf(entry));
        var enemy = element switch { 0 => passion, 1 => cool, _ => elegant };
        var attack = session.Totals[element] * Math.Max(session.Boost, 1);
        return SessionJudge.Forecast(attack, enemy, player.KeptTpOf(entry), entry.MaxTp, entry.LimitTimeSec);
    }

    /// <summary>
    /// Takes the outcome from the record and the rest from the player's present state, so End must
    /// have made its changes first. It grants nothing itself.
    /// </summary>
    private static SessionEndResponse Answer(Call call, JudgedSession judged)
    {
        var player = call.Player;
        var entry = SessionBook.Find(judged.SessionId)!;
        var data = player.ToWallet(call.Now);
        data.UserCurrentSession = player.ToCurrentSession();
        // The main card comes from the record because CurrentSession is cleared by now, or may
        // hold a later play when an end is sent again.
        var card = GameCatalog.Default.Card(judged.MainCardId);
        var isEventWin = entry.IsEvent && judged.Result == SessionResultType.Win;
        var scene = judged.Result == SessionResultType.Win ? VoiceScene.SessionResult : VoiceScene.SessionLose;
        // A time-up gets the losing line. First throws when nothing matches, so BattleVoices must
        // keep a line for both scenes.
        var line = BattleVoices.First(voice => voice.Scene == scene);
        return new SessionEndResponse
        {
            User = player.ToUser(call.Now),
            Data = data,
            Master = new MasterDataSet
            {
                Sessions = [entry.ToRecord(player)],
                EventSessionBadges = judged.IsBonusBattle ? [SessionEvents.BonusBattleOf(entry, call.Now)] : null,
            },
            Badge = Badges.Of(player),
            ResultType = judged.Result,
            LevelUp = new LevelUpSet
            {
                UserLevel = new LevelUp
                {
                    Before = LevelCurve.Rank.Gauge(judged.RankBefore),
                    After = LevelCurve.Rank.Gauge(player.RankExp),
                },
                StoryLevel = new LevelUp
                {
                    Before = LevelCurve.Story.Gauge(player.StoryExp),
                    After = LevelCurve.Story.Gauge(player.StoryExp),
                },
                BonusStoryLevel = isEventWin ? SessionEvents.StoryPointsOf(player, entry) : null,
                Cards = [],
                Charas = [],
            },
            DropRewards = [.. judged.Rewards.Where(reward => reward.Type != CommonItemType.ExpPoint)
                .Select(reward => reward.ToItem())],
            ClearedMissions = [],
            EventResult = isEventWin ? SessionEvents.ResultOf(player, entry, judged.Boost, call.Now) : null,
            Dialog = judged.GachaPoints is { } grant ? new() { GachaPointGrantInfo = grant.ToInfo(player) } : null,
            Voice = new VoiceData
            {
                Scene = line.Scene,
                AssetName = $"vo_jp_g_{card.CharacterId}_{line.Call}",
                Serif = line.Serif,
                CardId = card.Id,
                CharaId = card.CharacterId,
            },
            BonusNoctaPointRate = judged.NoctaPointBonus,
        };
    }
}
