/*
 * Checks that AnsweredCardNumbers.Highest finds the largest card number in a serialized body
 * whichever record it holds, and gives 0 when there is none to find.
 */
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Server.Tests.Storage;

public sealed class AnsweredCardNumbersTests
{
    /// <summary>
    /// 123 comes before 98, so the half that Bodies cuts from this is still expected to yield it.
    /// </summary>
    private static readonly byte[] Draw = WireCodec.Universal.Serialize(new GachaLotResponse
    {
        Results = [new AddCardInfo { UserCard = Card(123) }, new AddCardInfo { UserCard = Card(98) }],
        Data = new UserDataSet { Gold = new IntObject { Value = 150_000 } },
    });

    /// <summary>
    /// Storage and support cards count too: 120 beats the held 77, and 140 the main card's 5.
    /// MessagePack never uses the byte 0xc1, so the last body fails at once.
    /// </summary>
    public static TheoryData<string, byte[], int> Bodies => new()
    {
        { "a draw's cards", Draw, 123 },
        {
            "held and put away",
            WireCodec.Universal.Serialize(
                new UserDataSet { UserCards = [Card(3), Card(77)], UserStorageCards = [Card(120)] }),
            120
        },
        {
            "a deck's numbers",
            WireCodec.Universal.Serialize(new UserSessionDeck
            {
                DeckNo = 9, Name = "", MainUserCardNo = 5, SubUserCardNo = 6, SupportUserCardNos = [140, 7],
            }),
            140
        },
        {
            "card ids and amounts are no card numbers",
            WireCodec.Universal.Serialize(new UserDataSet { UserCards = [Card(0)] }),
            0
        },
        { "a body that breaks off", Draw[..(Draw.Length / 2)], 123 },
        { "no body", [], 0 },
        { "no MessagePack", [0xc1, 0x2a], 0 },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void TheHighestCardNumberIsFoundUnderAnyRecord(string why, byte[] body, int highest) =>
        Assert.True(highest == AnsweredCardNumbers.Highest(body), $"{why}: {AnsweredCardNumbers.Highest(body)}");

    /// <summary>
    /// The id and passion exceed every card number used here, so a search that took any integer
    /// would fail.
    /// </summary>
    private static UserCard Card(int number) => new()
    {
        CardNo = number,
        CardId = 11010000,
        ExpGauge = new ExpGauge { Level = 1 },
        Passion = 5000,
    };
}
