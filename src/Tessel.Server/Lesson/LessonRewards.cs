/*
 * Settles a finished lesson by writing its gains straight into the player and then building the
 * answer from what the player has become. Grant leads: it pays the drops and the rank and story
 * experience, lets ReachMissions and LinkOf record first-time goals, and grows the cards and
 * characters. DataOf comes last, since it takes its picture of the player once those changes are
 * made. Grant adds drops and experience on each call, so a play must come here only once.
 */
namespace Tessel.Server;

/// <summary>What the end of a lesson gives: the drops, experience for the cards, characters and player, and the
/// missions reached for the first time.</summary>
internal static class LessonRewards
{
    /// <summary>
    /// Flat amounts: neither the lesson nor how well it went changes them.
    /// </summary>
    private const int RankExpOfPlay = 100;
    private const int StoryExpOfPlay = 20;
    /// <summary>
    /// The fewest turns a pair must have played together before LinkOf considers it.
    /// </summary>
    private const int LinkTurns = 2;

    public static LessonEndResponse Grant(Call call, LessonPlay play)
    {
        var player = call.Player;
        var campaigns = LiveCampaigns.Of(call);
        // Both percentages are read once, so the bonus rates reported in the response are the same
        // ones used for the sums.
        var gemPercent = PlayBonuses.PercentOf(campaigns, CampaignType.LessonGemDropRate, call.Now);
        var charaPercent = PlayBonuses.PercentOf(campaigns, CampaignType.CharaExp, call.Now);
        foreach (var (itemId, amount) in play.Drops)
        {
            // Play counts the drops without any bonus, so the campaign is applied here, once, to
            // the total of each gem. Other items are added as they are.
            player.AddItem(itemId, LessonPlay.IsGem(itemId) ? PlayBonuses.Raise(amount, gemPercent) : amount);
        }

        // Grow only computes the two gauges, so it has to run before the gain is added; after it,
        // Before would already contain the gain.
        var rank = Grow(LevelCurve.Rank, player.RankExp, RankExpOfPlay);
        player.RankExp += RankExpOfPlay;
        var story = Grow(LevelCurve.Story, player.StoryExp, StoryExpOfPlay);
        player.StoryExp += StoryExpOfPlay;
        // Levels are compared, not experience, so a play that stays within its rank leaves both
        // gauges as they were.
        if (rank.After.Level > rank.Before.Level)
        {
            // A new rank fills both gauges.
            player.Lp = player.Lp.Filled(call.Now);
            player.Sp = player.Sp.Filled(call.Now);
        }

        // The guest belongs to the lesson and not to the player, so it is left out here and from
        // the card growth below.
        var deck = play.Cards.Where(card => !card.IsGuest).Select(card => GameCatalog.Default.Card(card.CardId));
        var eventResult = LiveEventPoints.LessonResultOf(call, play.LessonId, [.. deck]);
        // This must run before the response is built, because the lesson group sent with it is
        // made from the progress that is updated here.
        var missions = ReachMissions(call, play);
        var link = LinkOf(player, play);

        // The cards and characters grow first, so that the data set sent with the result holds what they became.
        var levelUp = new LevelUpSet
        {
            UserLevel = rank,
            StoryLevel = story,
            Cards = [.. play.Cards.Where(card => !card.IsGuest).Select(card => GrowCard(player, play, card))],
            Charas = [.. GrowCharas(player, play, charaPercent)],
        };
        // Only the group that holds this lesson is sent. LessonBook.Of leaves out ended groups, so
        // the list is empty if the group closed while the lesson was being played.
        return new LessonEndResponse
        {
            Data = DataOf(call),
            Master = new MasterDataSet
            {
                LessonGroups =
                [
                    .. LessonBook.Of(call).Where(group => group.Id == LessonBook.GroupOf(play.LessonId)?.Id),
                ],
            },
            LevelUp = levelUp,
            NewStories = StoryBook.Find(StoryType.Lesson, play.ToldEpisode) is { } told ? [told.Title] : [],
            Missions = missions,
            UnisonLink = link,
            Voice = VoiceOf(play),
            DeckNo = play.DeckNo,
            EventResult = eventResult,
            BonusGemDropRate = gemPercent,
            BonusCharaExpRate = charaPercent,
        };
    }

    private static UserDataSet DataOf(Call call)
    {
        // The current lesson is replaced with an empty one, so that the client is told no lesson
        // is running, whatever the player still holds at this moment.
        var data = call.Player.ToDataSet(call.Now);
        data.UserCurrentLesson = new UserCurrentLesson();
        return data;
    }

    /// <summary>
    /// Changes nothing; the caller adds the gain itself. With exp 250 and gain 100, the gauges are
    /// those of 250 and 350.
    /// </summary>
    private static LevelUp Grow(LevelCurve curve, int exp, int gain) =>
        new() { Before = curve.Gauge(exp), After = curve.Gauge(exp + gain) };

    /// <summary>Every card of the deck grows; a card that was picked more, and felt more, grows more.</summary>
    private static LevelUp GrowCard(Player player, LessonPlay play, PlayCard card)
    {
        // Each card of the deck other than the guest must still be owned by the player, as there
        // is no path for a missing one.
        var owned = player.FindCard(card.Number)!;
        // The curve depends on rarity and limit breaks, so two copies of the same card can have
        // different highest levels.
        var curve = LevelCurve.Card(owned.Entry.Rarity, owned.LimitBreaks);
        // The number of picks is taken from the sensitivity, not counted: 45 stands for 4 picks,
        // which gives 20 + 4 * 15 + 45 / 5 = 89. A card left at 0 still gets 20.
        var gain = LessonRules.CardExp(card.Sensitivity > 0 ? card.Sensitivity / 10 : 0, card.Sensitivity);
        var before = curve.Gauge(owned.Exp);
        // The limit is the experience of the curve's top level, so that a card does not store more
        // than it can use.
        owned.Exp = Capped.Add(owned.Exp, gain, curve.ExpAt(curve.MaxLevel));
        return new LevelUp { Id = card.Number, Before = before, After = curve.Gauge(owned.Exp) };
    }

    /// <summary>
    /// The communication points of the talks, by the card through which each character took part, raised by the
    /// campaign and, for the two of the pair of the day, by the pair's bonus.
    /// </summary>
    private static IEnumerable<LevelUp> GrowCharas(Player player, LessonPlay play, int campaignPercent)
    {
        // This is an iterator: the characters grow only while the result is being read, which
        // Grant does by spreading it into an array. Reading it twice would add the points twice.
        foreach (var (charaId, talked) in play.CharaPoints)
        {
            // The two percentages are summed before they are applied, not applied one after the
            // other.
            var percent = campaignPercent + (play.PairCharaIds.Contains(charaId) ? PlayBonuses.PairCharaPercent : 0);
            var points = PlayBonuses.Raise(talked, percent);
            // The search includes the guest's card, so a guest can grow too. With two cards of one
            // character the first in the play's order is taken, and with none the call throws.
            var card = play.Cards.Select(held => GameCatalog.Default.Card(held.CardId))
                .First(entry => entry.CharacterId == charaId);
            // A character with no entry yet starts from 0.
            var before = player.CharaExp.GetValueOrDefault(charaId);
            player.CharaExp[charaId] = before + points;
            yield return new LevelUp
            {
                Id = card.Id,
                Before = LevelCurve.Chara.Gauge(before),
                After = LevelCurve.Chara.Gauge(before + points),
            };
        }
    }

    /// <summary>
    /// Counts the clear, keeps the guest's sensitivity and each mission's best; the missions reached for the first
    /// time, and a level completed by them, send their rewards to the present box.
    /// </summary>
    private static LessonMission[] ReachMissions(Call call, LessonPlay play)
    {
        var player = call.Player;
        // Taken before the progress changes, since its statuses tell which missions were cleared
        // by earlier plays.
        var before = LessonMissions.RecordOf(call, play.LessonId);
        var progress = player.ProgressOf(play.LessonId);
        // Counted before the missions are looked at, as the number of clears is passed to their
        // progress below. It is also kept when no mission set is found and the method returns
        // early.
        progress.Clears++;
        progress.Sensitivity = Math.Max(progress.Sensitivity, play.GuestSensitivity);
        if (before?.MissionSets.FirstOrDefault(set => set.Level == before.MissionLevel) is not { } set)
        {
            return [];
        }

        var reached = new List<LessonMission>();
        // Only the set of the level open at the start advances, so the play that completes level 1
        // adds nothing to level 2. Missions already cleared are skipped, so they do not pay again.
        foreach (var mission in (set.Missions ?? []).Where(mission => mission.Status != MissionStatus.Cleared))
        {
            var key = LessonBook.MissionKey(set.Level, mission.Index);
            var now = LessonMissions.ProgressOf(mission, play, progress.Clears);
            // Keeps the higher value, so a weaker play does not lower the stored progress.
            progress.Missions[key] = Math.Max(progress.Missions.GetValueOrDefault(key), now);
            if (now >= mission.Goal)
            {
                SendRewards(call, mission);
                reached.Add(mission);
            }
        }

        // Read again because the statuses are worked out from the stored progress, and the earlier
        // record still shows the old ones.
        var after = LessonMissions.RecordOf(call, play.LessonId);
        // The level pays only when its status turned to cleared during this play: cleared in the
        // new record and not yet in the old one.
        if (after?.MissionSets.First(held => held.Level == set.Level).CompleteMission is
            { Status: MissionStatus.Cleared } complete && set.CompleteMission.Status != MissionStatus.Cleared)
        {
            SendRewards(call, complete);
        }

        // The missions are taken from the new record so that they show their new progress; the
        // index is enough to match them within one level.
        return [.. after?.MissionSets.First(held => held.Level == set.Level).Missions?
            .Where(mission => reached.Exists(first => first.Index == mission.Index)) ?? []];
    }

    /// <summary>
    /// Serves single missions and the one for a whole level alike; a mission without rewards sends
    /// nothing.
    /// </summary>
    private static void SendRewards(Call call, LessonMission mission)
    {
        foreach (var item in mission.Rewards ?? [])
        {
            call.Player.SendPresent(new Reward(item.Type, item.Id, item.Amount), TextIdPresent.LessonMission, call.Now);
        }
    }

    /// <summary>The pair that played together most, if often enough, links the first time.</summary>
    private static LessonUnisonLink? LinkOf(Player player, LessonPlay play)
    {
        // Only the top pair is tried; if it is already linked, Add returns false and no other pair
        // takes its place. Ties go by the key as text, so "2-10" comes before "2-3".
        if (play.Pairs.Where(pair => pair.Value >= LinkTurns).OrderByDescending(pair => pair.Value)
                .ThenBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => pair.Key).FirstOrDefault()
            is not { } key || !player.LessonLinks.Add(key))
        {
            return null;
        }

        // PairKey puts the lower id first, so these ids are already ascending and can be compared
        // with the sorted ids of a room pair.
        int[] charas = [.. key.Split('-').Select(int.Parse)];
        var names = charas.Select(id => GameCatalog.Default.Character(id).GivenName);
        var own = RoomBook.Pairs.FirstOrDefault(talk => talk.CharaIds.Order().SequenceEqual(charas));
        return new LessonUnisonLink { CharaIds = charas, CombiName = own?.CombiName ?? string.Join("と", names) };
    }

    /// <summary>
    /// The first card of the play speaks, with its character's second home line, or the first if
    /// there is only one. A character needs at least one line, since a count of 0 would give the
    /// index -1.
    /// </summary>
    private static VoiceData VoiceOf(LessonPlay play)
    {
        var card = GameCatalog.Default.Card(play.Cards[0].CardId);
        var character = GameCatalog.Default.Character(card.CharacterId);
        var line = Math.Min(1, character.HomeLines.Count - 1);
        return new VoiceData
        {
            Scene = VoiceScene.LessonResult,
            CharaId = character.Id,
            CardId = card.Id,
            Serif = character.HomeLines[line],
            AssetName = character.HomeVoice(line),
        };
    }
}
