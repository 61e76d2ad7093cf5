/*
 * Checks how the store takes in server data: logins, partial data sets, badges, terms, stories and
 * sessions. The constructor logs a user in, after the base class has set the server time to Noon.
 * Tests save responses through Store and read the models back, or listen to its events. Two rules
 * recur: a login replaces the user's models while a data set leaves what it omits, and a term
 * ending exactly at the current time is over.
 */
using Tessel.Data;
using Tessel.Net;

namespace Tessel.Game.Tests.Data;

public sealed class ServerDataManagerTests : StoreTest
{
    /// <summary>
    /// One hour past the server time, so a term ending here is still running and one ending at Noon
    /// is not.
    /// </summary>
    private static readonly DateTime Later = Noon.AddHours(1);

    public ServerDataManagerTests() => Store.SaveUserData(Login());

    [Fact]
    public void ASecondLoginStartsFromEmptyModels()
    {
        var (first, second) = (Login("first"), Login("second"));
        first.UserDataSet =
            new() { UserCards = [new() { CardNo = 1 }], UserItems = [new() { ItemId = 5, Amount = 3 }] };
        first.UserLessonDecks = [new() { DeckNo = 1 }];
        second.UserDataSet = new() { UserCards = [new() { CardNo = 2 }] };

        Store.SaveUserTopResponse(new UserTopResponse { Data = first });
        Assert.Equal((3, 1), (Store.GetItemAmount(5), Store.UserLessonDeck.Count));
        // The second login has no items or decks, and the first user's must not show through: both
        // counts fall to 0.
        Store.SaveUserTopResponse(new UserTopResponse { Data = second });

        Assert.Equal(2, Assert.Single(Store.UserCard.GetAll()).CardNo);
        Assert.Equal((0, 0, "second"), (Store.GetItemAmount(5), Store.UserLessonDeck.Count, Store.User.Id));
    }

    [Fact]
    public void ADataSetRaisesItsEventsInOrderAndLeavesWhatItOmits()
    {
        var events = new List<string>();
        Store.OnUpdateUserRank += _ => events.Add("rank");
        Store.OnUpdateExpPoint += points => events.Add($"exp {points}");
        Store.OnUpdateGold += (gold, free) => events.Add($"gold {gold}+{free}");
        Store.OnUpdateUserLesson += lesson => events.Add($"lesson {lesson!.PlayingId}");

        // The members are given in another order than the expected events, so the order comes from
        // the store. Gold is applied before free gold and each raises the event with both amounts,
        // first 100+0 and then 100+50. Experience of 0 still raises its event.
        Store.SaveUserDataSet(new()
        {
            UserCurrentLesson = new() { PlayingId = 7 },
            FreeGold = new() { Value = 50 },
            Gold = new() { Value = 100 },
            ExpPoint = new() { Value = 0 },
            RankGauge = new(),
            UserCards = [new() { CardNo = 1, CardId = 9 }],
            UserStorageCards = [new() { CardNo = 2, CardId = 9 }],
        });
        // A negative amount is ignored: no event follows, and the total stays at 100 + 50 = 150.
        Store.SaveUserDataSet(new() { Gold = new() { Value = -1 } });

        Assert.Equal(["rank", "exp 0", "gold 100+0", "gold 100+50", "lesson 7"], events);
        Assert.Equal(150, Store.GetCommonItemAmount(CommonItemType.Gold, 0));
        // The card count adds cards in hand and in storage, one of each with CardId 9. The lesson
        // survives the second set, which omits it.
        Assert.Equal((2, 7), (Store.GetCommonItemAmount(CommonItemType.Card, 9), Store.UserCurrentLesson!.PlayingId));
    }

    [Fact]
    public void BadgesAreDifferencesExceptForAWholeMissionCount()
    {
        var seen = new List<(int, int)>();
        Store.OnUpdateBadge += badge => seen.Add((badge.MissionCount, badge.PresentCount));

        Store.SaveBadgeDataSet(new() { MissionCount = 2, PresentCount = 2 });
        // Missions go from 2 to 4, though the same number was sent. Presents would be 2 - 3 = -1
        // and stop at 0.
        Store.SaveBadgeDataSet(new() { MissionCount = 2, PresentCount = -3 });
        Store.SaveBadgeDataSet(new() { MissionCount = 1 }, isOverwriteMission: true);
        // Null raises no event, so only three pairs are seen.
        Store.SaveBadgeDataSet(null);

        Assert.Equal([(2, 2), (4, 0), (1, 0)], seen);
    }

    [Fact]
    public void TermQueriesLeaveOutWhatHasEnded()
    {
        Store.SaveTermData(new()
        {
            BuzzCards =
            [
                new() { CardId = 1, EventId = 5, EndAt = Later },
                new() { CardId = 2, EventId = 0, EndAt = Later },
                new() { CardId = 3, EventId = 5, EndAt = Noon },
            ],
            PurchaseBonus =
            [
                new() { BalloonText = "long", EndAt = Later.AddDays(1) },
                new() { BalloonText = "short", EndAt = Later },
                new() { BalloonText = "over", EndAt = Noon },
            ],
            Campaigns = [new() { EndAt = Noon }],
        });

        // Card 2 belongs to event 0 and card 3 has ended, which leaves card 1.
        Assert.Equal([1], Store.GetEventBuzzCards(5, true)!.Select(card => card.CardId));
        // A card of event 0 counts for event 5, yet asking with event 0 itself gives false.
        Assert.Equal((true, false), (Store.IsEventBuzzCard(5, 2), Store.IsEventBuzzCard(0, 2)));
        Assert.Equal(EventBuzzCard.BuzzType.Normal, Store.GetEventBuzzType(3));
        // The text comes from the running bonus that ends first, the date from the one that ends
        // last.
        Assert.Equal(("short", Later.AddDays(1)), (Store.GetGoldSaleText(), Store.GetGoldSaleEndDate()));
        // An ended campaign is not open, but its end date can still be read.
        Assert.Equal((false, Noon), (Store.IsOpenCampaign(), Store.GetCampaignEndDate()));

        // Null clears the terms, unlike a null badge set, which changes nothing.
        Store.SaveTermData(null);
        Assert.Equal((null, "", null), (Store.GetAllBuzzCards(), Store.GetGoldSaleText(), Store.GetCampaignEndDate()));
    }

    [Fact]
    public void StoriesAreMergedSortedOnReadingAndCountedAnewAfterASave()
    {
        SaveChapters(Chapter(2, (21, EpisodeStatus.Unread)), Chapter(1, (11, EpisodeStatus.Unread)));
        // Chapter 2 was saved first, but index 0 gives chapter 1, since reading by index sorts by
        // id.
        var held = Store.MainStoryChapter[0];
        Assert.Equal((1, 2), (held.Id, Store.MainStoryChapter.UnreadCount));

        SaveChapters(Chapter(1, (11, EpisodeStatus.Read), (12, EpisodeStatus.Locking)));
        Store.UpdateMainStoryChapterBadge();

        // The save fills the existing object instead of replacing it, so references held elsewhere
        // stay current.
        Assert.Same(held, Store.MainStoryChapter.Get(1));
        // Episode 11 is now read and 12 is locked, so only episode 21 of chapter 2 counts as
        // unread.
        Assert.Equal((1, 12), (Store.BadgeDataSet.MainStoryCount, Store.MainStoryChapter.GetNextLockEpisode()!.Id));
        Assert.Null(Store.MainStoryChapter.GetNextLockEpisode(OpenConditionType.StoryLevel));

        Assert.Equal(1, Store.MainStoryChapter.UnreadCount);
        // The status is changed on the object without a save, so the badge must be updated by hand
        // to drop to 0.
        Store.MainStoryChapter[1].Episode[0].Status = EpisodeStatus.Read;
        Store.UpdateMainStoryChapterBadge();
        Assert.Equal(0, Store.BadgeDataSet.MainStoryCount);
    }

    [Fact]
    public void APlainModelReplacesInPlaceAndStopsRemovingAtAMissingKey()
    {
        var model = Store.UserEvent;
        // The repeated id 3 takes the place of the first one, and the order stays that of arrival,
        // not of ids.
        model.Save(
            [new() { EventId = 3 }, new() { EventId = 1 }, new() { EventId = 2 }, new() { EventId = 3, Point = 9 }]);
        Assert.Equal([(3, 9), (1, 0), (2, 0)], model.GetAll().Select(record => (record.EventId, record.Point)));

        // Record 3 is removed, the missing 7 ends the run with false, and record 1 is never
        // reached. An index past the end then gives null.
        Assert.False(model.Removes([3, 7, 1]));
        Assert.Equal((2, 1, null), (model.Count, model.GetByIndex(0)!.EventId, model.GetByIndex(2)));
    }

    [Fact]
    public void SessionsAndEventsAreActiveByTheServerClock()
    {
        Store.SaveMasterDataSet(new()
        {
            Sessions =
            [
                Session(2, 0, null),
                Session(1, 0, null),
                Session(3, 5, Later),
                Session(4, 5, Later),
                Session(5, 5, Noon),
            ],
            Events =
            [
                new() { EventId = 1, EndAt = Noon, CloseAt = Later.AddHours(1) },
                new() { EventId = 2, EndAt = Later, CloseAt = Later },
            ],
        });

        // Sessions of an event come first with the higher id leading, then those without one by
        // rising id. Session 5 has ended.
        Assert.Equal([4, 3, 1, 2], Store.Session.GetSortedActiveSessions().Select(session => session.Id));
        // Sessions 1 and 2 carry event 0, yet 0 finds nothing, as it means no event.
        Assert.Null(Store.Session.GetActiveSessionByEventId(0));
        // The passes add up. At Noon event 2 is preferred to event 1, which has ended but not
        // closed. After one hour event 2 is closed and event 1 remains, and after two hours event
        // 1 is closed as well, giving 0.
        Assert.Equal([2, 1, 0], new[] { 0, 3600, 3600 }.Select(seconds =>
        {
            Pass(seconds);
            return Store.Event.GetActiveEventId();
        }));
    }

    [Fact]
    public void EachCardListKeepsItsOwnOrderAndTheRestShareOne()
    {
        Global.OutGameData.SaveSortOrder(CardDeckType.NoctaLoad, CardSortType.Level, SortOrderType.Up);
        Global.OutGameData.SaveSortOrder(CardDeckType.Lesson, CardSortType.Cool, SortOrderType.Down);

        // The order saved for Lesson shows in four of the seven lists, the Level order in one, and
        // two keep their defaults. The string follows the values of CardDeckType, so a new one
        // changes it.
        Assert.Equal(
            "Cool Cool Cool Rarity BreakThrough Cool Level",
            string.Join(' ', Enum.GetValues<CardDeckType>().Select(Global.OutGameData.GetSortType)));
    }

    /// <summary>
    /// The status is open throughout, so only the end time decides whether a session is active.
    /// </summary>
    private static Tessel.Net.Session Session(int id, int eventId, DateTime? endAt) =>
        new() { Id = id, EventId = eventId, EndAt = endAt, Status = OpenStatus.Open };

    private static void SaveChapters(params MainStoryChapter[] chapters) =>
        Store.SaveMasterDataSet(new() { MainChapters = chapters });

    private static MainStoryChapter Chapter(int id, params (int Id, EpisodeStatus Status)[] episodes) => new()
    {
        Id = id,
        Status = OpenStatus.Open,
        Episodes = [.. episodes.Select(episode => new StoryEpisode { Id = episode.Id, Status = episode.Status })],
    };
}
