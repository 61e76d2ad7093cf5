/*
 * Checks when the models of the data store answer from memory and when they call the server. The
 * constructor connects the network layer and sets a manifest hash before a test sends anything. A
 * test then queues a reply or a refusal, calls GetOrRequest and steps frames, because answers to
 * calls arrive only while frames run. The callbacks gather in received, to be compared with what
 * the scripted server saw.
 */
using Tessel.Net;

namespace Tessel.Game.Tests.Data;

public sealed class FetchTests : StoreTest
{
    private readonly List<object?> received = [];

    public FetchTests()
    {
        Connect();
        NetworkManager.I.SetManifestHash("hash");
    }

    [Fact]
    public void AMissingRecordIsFetchedOnceAndAHeldOneAnswersAtOnce()
    {
        Api.Reply(200, new CardGetsResponse { Cards = [new() { Id = 7, CharaId = 3 }] });
        Global.OutGameData.UpdateHomeCharaId(7, 1);
        // Only one call may be sent in the whole test, so this second update must not send one of
        // its own while the first is under way.
        Global.OutGameData.UpdateHomeCharaId(8, 2);
        StepUntil(() => Global.OutGameData.HomeCharaIds[1] == 3);
        Store.Event.Save(new Event { EventId = 1 });

        Store.Card.GetOrRequest(7, received.Add);
        // Key 0 is answered with null and no call, and a null callback is accepted for a held
        // record.
        Store.Item.GetOrRequest(0, received.Add);
        Store.Event.GetOrRequest(1, null);
        Step(5);

        Assert.Equal([Store.Card.Get(7), null], received);
        Assert.Single(Api.Paths);
    }

    [Theory]
    [InlineData("/api/card/gets", ErrorType.TransferErrorCode, 1)]
    [InlineData("/api/card/gets", ErrorType.Notification, 1)]
    [InlineData("/api/chara/gets", ErrorType.Notification, 0)]
    [InlineData("/api/item/gets", ErrorType.Notification, 0)]
    [InlineData("/api/limited-item/gets", ErrorType.Notification, 0)]
    [InlineData("/api/live/get-event", ErrorType.Notification, 1)]
    [InlineData("/api/live/get-event", ErrorType.TransferErrorCode, 0)]
    [InlineData("/api/room/chara-top", ErrorType.Notification, 1)]
    public void EachKindHasItsOwnAnswerToAFailure(string path, ErrorType type, int callbacks)
    {
        Refuse(type);
        // The leading slash makes part 0 empty, so part 2 of "/api/card/gets" is "card".
        Action<int, Action<object?>> fetch = path.Split('/')[2] switch
        {
            "card" => Store.Card.GetOrRequest,
            "chara" => Store.Chara.GetOrRequest,
            "item" => Store.Item.GetOrRequest,
            "limited-item" => Store.LimitedItem.GetOrRequest,
            "live" => Store.Event.GetOrRequest,
            _ => (key, onLoaded) => Store.RoomChara.GetOrRequest(key, onLoaded),
        };

        fetch(1, received.Add);
        Step(10);
        if (type == ErrorType.Notification)
        {
            Screen.Press();
        }

        Assert.StartsWith(path, Assert.Single(Api.Paths));
        // A new array holds nulls, so 1 expects a single callback with null and 0 expects none.
        Assert.Equal(new object?[callbacks], received);
    }

    [Fact]
    public void ARoomCharacterCountsAsHeldOnlyOnceItWasFetched()
    {
        var chara = new RoomChara
        {
            Id = 2,
            Talks = [new() { Id = 1, Status = ReadStatus.Unread }, new() { Id = 2, Status = ReadStatus.Read }],
            LongTalks = [new() { Id = 1, Status = ReadStatus.Unread }],
        };
        Api.Reply(200, new RoomCharaTopResponse { Master = new() { RoomCharas = [chara] } });
        // A record saved without a fetch exists but does not count as held, so the first
        // GetOrRequest still calls the server. The reply then replaces the badge count of 9 with
        // 2, for one unread talk and one unread long talk.
        Store.RoomChara.Save(new RoomChara { Id = 2, Talks = [new() { Id = 1, Status = ReadStatus.Lock }] });
        Store.SaveBadgeDataSet(new() { RoomBadgeList = [new() { CharaId = 2, Count = 9 }] });
        Assert.Equal((9, 0), (Store.RoomChara.GetBadgeCount(2), Store.RoomChara.UnreadCount));

        Store.RoomChara.GetOrRequest(2, received.Add);
        StepUntil(() => received.Count == 1);
        // No frame runs after this call, so the second callback must come before it returns.
        Store.RoomChara.GetOrRequest(2, received.Add);

        Assert.Equal((2, 1, 2), (Store.RoomChara.GetBadgeCount(2), Store.RoomChara.UnreadCount, received.Count));
        Assert.Equal(2, Store.RoomChara[0].LessonTalk.GetCount(ReadStatus.Read, ReadStatus.Unread));
    }
}
