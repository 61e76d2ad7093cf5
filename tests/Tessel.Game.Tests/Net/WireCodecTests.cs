/*
 * Pins down the MessagePack form of the network records, and the query strings built from them.
 * Expected bodies are spelled as bytes through the Bytes helper, and hostile or broken ones go
 * through Decodes, which accepts a FormatException as the only failure and also bounds memory use.
 * The last test walks by reflection over the endpoints and the record types they reach, so new
 * ones are covered without being listed here.
 */
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Game.Tests.Net;

public sealed class WireCodecTests : RuntimeTest
{
    private static readonly WireCodec Codec = ApiHandler.MakeDefaultSerializer();

    /// <summary>
    /// Serves as the valid body that the truncation and damage tests cut and overwrite. It must
    /// stay below Codec, because static fields are initialised in textual order.
    /// </summary>
    private static readonly byte[] Login = Codec.Serialize(new LoginDataSet
    {
        ServerTime = DateTime.UnixEpoch,
        User = new User { Name = "のくた", Lp = new Stamina(), HomeUserCardNos = [1, 70000] },
        Cards = [new Card { PairSkill = new Skill(), ModelNames = ["a"], StartAt = DateTime.UnixEpoch }],
    });

    [Fact]
    public void RecordsAreWrittenAsMapsOfTheirPresentFieldsInOrder()
    {
        var deck = new UserSessionDeck { deckCool = 300, DeckNo = -33, SupportUserCardNos = [1, 70000] };
        // 87 opens a map of seven fields; the null Name is left out, while zeros are written.
        // Numbers take a short form that fits: 300 is cd012c, -33 is d0df and 70000 is ce00011170.
        Assert.Equal(
            Bytes("87 'deckPassion' 00 'deckCool' cd012c 'deckElegant' 00 'deckNo' d0df 'mainUserCardNo' 00"
                + " 'subUserCardNo' 00 'supportUserCardNos' 92 01 ce00011170"),
            Codec.Serialize(deck));
        Assert.Equal(
            Bytes("83 'type' 04 'value' 00 'fValue' ca3fc00000"),
            Codec.Serialize(new EventBuzzEffect { Type = EventBuzzEffectType.CardParams, FValue = 1.5f }));
        Assert.Equal(
            Bytes("82 'diaryNo' 00 'bookmark' c3"),
            Codec.Serialize(new DiarySwitchBookmarkRequest { Bookmark = true }));
        // A null inside an array keeps its place as c0. Thirty-two characters are one too many for
        // the short string form, so d9 and a length byte, 20, come first.
        Assert.Equal(
            Bytes("81 'ids' 92 c0 d920" + string.Concat(Enumerable.Repeat("78", 32))),
            Codec.Serialize(new PresentReceiveRequest { Ids = [null!, new string('x', 32)] }));
        Assert.Equal(Bytes("83 'id' 00 'grade' 00 'status' 00"), Codec.Serialize(new Chara()));
        Assert.Equal(Bytes("80"), Codec.Serialize(new HomeTopRequest()));
    }

    [Fact]
    public void KeysMatchInAnyOrderAndWhateverTheirFirstLetterButNeverALowerCaseField()
    {
        // Only the first letter's case is free: DeckNo is found, but NAME does not reach Name. The
        // field deckCool is written by the codec yet takes neither spelling when read. Unknown
        // keys are skipped together with their nested values.
        var deck = Codec.Deserialize<UserSessionDeck>(Bytes(
            "87 'subUserCardNo' 02 'DeckNo' 03 'NAME' 'x' 'deckCool' 09 'DeckCool' 09"
            + " '' 01 'what' 81 01 92 c0 c40101"))!;

        Assert.Equal((2, 3, null, 0), (deck.SubUserCardNo, deck.DeckNo, deck.Name, deck.deckCool));
    }

    [Fact]
    public void NilIsNoRecordAndAnEmptyArrayIsAFreshOne()
    {
        Assert.Null(Codec.Deserialize<CardAbility>(Bytes("")));
        Assert.Null(Codec.Deserialize<CardAbility>(Bytes("c0")));
        Assert.Empty(Codec.Deserialize<CardAbility>(Bytes("90"))!.RequreItems);
        Assert.Equal(7, Codec.Deserialize<CardAbility>(Bytes("81 'requreItems' 91 81 'id' 07"))!.RequreItems[0].Id);
    }

    [Theory]
    [InlineData("04", Rarity.SSR)]
    [InlineData("c0", (Rarity)0)]
    [InlineData("'sR'", Rarity.SR)]
    public void EnumsAreReadFromNumbersNilAndNames(string value, Rarity expected) =>
        Assert.Equal(expected, Codec.Deserialize<Card>(Bytes("81 'rarity' " + value))!.Rarity);

    /// <summary>
    /// Each value is the same instant, 60 seconds after the epoch, as a double, a float, an
    /// integer, a MessagePack timestamp and text with its own offset. At +9 hours it reads 09:01,
    /// at -8 hours 16:01 on the day before, and it is written back as the double 60.
    /// </summary>
    [Theory]
    [InlineData("cb404e000000000000", 9, "1970-01-01T09:01:00")]
    [InlineData("ca42700000", -8, "1969-12-31T16:01:00")]
    [InlineData("3c", 9, "1970-01-01T09:01:00")]
    [InlineData("d6ff0000003c", -8, "1969-12-31T16:01:00")]
    [InlineData("'1970-01-01T01:01:00+01:00'", 9, "1970-01-01T09:01:00")]
    public void TimesAreReadAsLocalAndWrittenAsSecondsSince1970(string value, int offset, string local)
    {
        WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(offset), "Test", "Test");

        var answer = Codec.Deserialize<TimeTopResponse>(Bytes("81 'time' " + value))!;

        Assert.Equal(local, answer.Time.ToString("s"));
        Assert.Equal(Bytes("81 'time' cb404e000000000000"), Codec.Serialize(answer));
        var noTime = WireCodec.Universal.Serialize(new Stamina());
        Assert.Equal(default, Codec.Deserialize<Stamina>(noTime)!.RecoveryStartedAt);
    }

    /// <summary>
    /// The bodies cover wrong types, values out of range such as 2^32 for an int or NaN for a time,
    /// and lengths of up to 2^32-1 with next to nothing behind them. Decodes also fails if such a
    /// length is believed and allocated.
    /// </summary>
    [Theory]
    [InlineData("01")]
    [InlineData("91 01")]
    [InlineData("81 01 01")]
    [InlineData("81 c0 01")]
    [InlineData("81 'id' c0")]
    [InlineData("81 'id' 'one'")]
    [InlineData("81 'id' cf0000000100000000")]
    [InlineData("81 'rarity' 'ur'")]
    [InlineData("81 'startAt' cb7ff8000000000000")]
    [InlineData("81 'startAt' cf7fffffffffffffff")]
    [InlineData("81 'modelNames' dd7fffffff")]
    [InlineData("81 'modelNames' ddffffffff")]
    [InlineData("81 'prefix' db7fffffff 00")]
    [InlineData("81 'unknown' c6ffffffff 00")]
    [InlineData("81 'unknown' c1")]
    [InlineData("dfffffffff")]
    public void MistypedAndLyingBodiesAreRefused(string body) => Assert.False(Decodes<Card>(Bytes(body)));

    /// <summary>
    /// Starts at length 1, because an empty body is valid and reads as null.
    /// </summary>
    [Fact]
    public void EveryTruncationIsRefused() => Assert.All(
        Enumerable.Range(1, Login.Length - 1), length => Assert.False(Decodes<LoginDataSet>(Login[..length])));

    [Fact]
    public void DamagedBodiesDecodeOrAreRefusedButNeverCrash()
    {
        // Half of the draws come from c0 to df, where most of MessagePack's type and length
        // markers lie, so that edits often change the structure and not just a value.
        var codes = Gen.OneOf(Gen.Byte, Gen.Byte[0xc0, 0xdf]);
        Gen.Select(Gen.Int[0, Login.Length - 1], codes.Array[1, 6]).Array[1, 3].Sample(
            edits =>
            {
                // An edit may start at the last byte and be six bytes long, so the six spare bytes
                // keep CopyTo within the array.
                byte[] body = [.. Login, .. new byte[6]];
                Array.ForEach(edits, edit => edit.Item2.CopyTo(body, edit.Item1));
                // Either result will do here; Decodes itself fails on a wrong exception type or on
                // too much allocation, and Render must not throw.
                Decodes<LoginDataSet>(body);
                WireJson.Render(body);
            },
            iter: 5000,
            threads: 1);
    }

    /// <summary>
    /// A stack overflow would end the whole test process, so depth has to be handled before it
    /// happens. Skipping an unknown value works at 500,000 repeats, whereas records nested that
    /// deep are refused and Render reports the body as not readable.
    /// </summary>
    [Fact]
    public void DeepNestingCannotExhaustTheStack()
    {
        Assert.True(Decodes<Card>([.. Bytes("81 'unknown'"), .. Repeat("91 81 00"), 0]));
        Assert.False(Decodes<Chain>([.. Repeat("81 'next'"), 0xc0]));
        Assert.Contains("not readable", WireJson.Render((byte[])[.. Repeat("91"), 0]));

        static IEnumerable<byte> Repeat(string level) => Enumerable.Repeat(Bytes(level), 500_000).SelectMany(b => b);
    }

    [Fact]
    public void QueriesListPublicFieldsWithNestingAndEscapes()
    {
        Assert.Equal("", QueryBuilder.Build(new ItemTopRequest()));
        Assert.Equal("?path=a%26b%3D%23", QueryBuilder.Build(new DebugStoryScriptUpdateTimeRequest { Path = "a&b=#" }));
        Assert.Equal(
            "?type=2&userLessonDecks[0][deckNo]=1&userLessonDecks[0][userCardNos][0]=5",
            Uri.UnescapeDataString(QueryBuilder.Build(new DeckUpdateRequest
            {
                Type = DeckType.Lesson,
                UserLessonDecks = [new UserLessonDeck { DeckNo = 1, UserCardNos = [5] }],
            })));
        Assert.Equal("?posted=False", QueryBuilder.Build(new OpinionPostResponse()));
        Assert.Throws<FormatException>(() => QueryBuilder.Build(new TimeTopResponse()));
    }

    [Fact]
    public void EveryEndpointIsNamedAfterItsPathAndEveryRecordCanTravel()
    {
        var types = typeof(Card).Assembly.GetExportedTypes().Where(type => type.Namespace == "Tessel.Net").ToList();
        var endpoints = types.FindAll(type => type.BaseType?.Name == typeof(Api<,>).Name);
        // Without this, a filter that matched nothing would let the loop pass unnoticed.
        Assert.NotEmpty(endpoints);
        var seen = new HashSet<Type>();
        foreach (var endpoint in endpoints)
        {
            string path = ((dynamic)Activator.CreateInstance(endpoint)!).Path;
            // For example, /api/item/top loses its slashes and the api/ part, becomes itemtop, and
            // with the suffix matches ItemTopApi when case is ignored.
            Assert.Equal(Regex.Replace(path, "api/|[-/]", "") + "api", endpoint.Name, ignoreCase: true);
            Array.ForEach(endpoint.BaseType!.GenericTypeArguments, RoundTrip);
        }

        void RoundTrip(Type type)
        {
            type = type.GetElementType() ?? type;
            // Adding to seen stops the recursion where records refer to themselves or to each
            // other. A record reached here needs a public parameterless constructor for Activator.
            if (type.IsClass && types.Contains(type) && seen.Add(type))
            {
                var body = Codec.Serialize(type, Activator.CreateInstance(type));
                Assert.Equal(body, Codec.Serialize(type, Codec.Deserialize(type, body)));
                Array.ForEach(type.GetFields(), field => RoundTrip(field.FieldType));
            }
        }
    }

    /// <summary>Hexadecimal bytes, among which a quoted word stands for a short MessagePack string.</summary>
    private static byte[] Bytes(string text) =>
    [
        .. text.Split(' ').SelectMany(word => word.StartsWith('\'')
            ? Encoding.ASCII.GetBytes(word[1..^1]).Prepend((byte)(0xa0 + word.Length - 2))
            : Convert.FromHexString(word)),
    ];

    private static bool Decodes<T>(byte[] body)
        where T : class
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => Codec.Deserialize<T>(body));
        // At most 4 MiB may be allocated, counted for this thread alone so that tests running in
        // parallel do not disturb the figure.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        Assert.True(failure is null or FormatException, failure?.ToString());
        return failure is null;
    }

    /// <summary>
    /// A record that contains itself, so that nested maps drive the decoding of records, not the
    /// skipping of unknown values, to any depth.
    /// </summary>
    public sealed class Chain
    {
        public Chain? Next;
    }
}
