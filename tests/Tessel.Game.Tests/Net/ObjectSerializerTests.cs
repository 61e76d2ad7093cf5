/*
 * Checks the two serializers, the one that turns objects into JSON or packed bytes field by field
 * and the MessagePack codec, along with the clock behind the date helpers. The nested Sample and
 * Shape types are the models: their fields and attributes cover names, skipped fields and
 * subclasses chosen by a number. Most tests compare exact text or bytes, so a change in field
 * order or number form shows up as a failure. Others fix which faulty input is forgiven and which
 * throws.
 */
using Serialize;
using Tessel.Net;

namespace Tessel.Game.Tests.Net;

public sealed class ObjectSerializerTests : RuntimeTest
{
    /// <summary>
    /// At is 60 because the 0.9 seconds are dropped, and Span is -1 because -1.9 is cut towards
    /// zero. Text is written although it is null, whereas the scratch and note fields are left out
    /// by their attributes.
    /// </summary>
    private const string SampleJson =
        """{"Text":null,"Kind":"Cool","At":60,"Span":-1,"Place":[1,2.5],"Ids":[3,4],"Shapes":"""
        + """[{"Radius":2,"kind":2}],"secret":"あ"}""";

    public enum ShapeKind
    {
        Square = 1,
        Circle = 2,
        /// <summary>
        /// No subclass carries this label, which the test of a label without a class relies on.
        /// </summary>
        Unbuilt = 3,
    }

    /// <summary>
    /// The values sit on the borders between forms: 127 fits in one byte and 128 needs a prefix.
    /// The writer gives -32 a prefix as well, although the one-byte form could hold it and is
    /// accepted when read.
    /// </summary>
    public static TheoryData<object?, string> Packed => new()
    {
        { null, "C0" },
        { true, "C3" },
        { 127, "7F" },
        { 128, "CC80" },
        { -31, "E1" },
        { -32, "D0E0" },
        { (short)-129, "D1FF7F" },
        { -32769, "D2FFFF7FFF" },
        { long.MinValue, "D38000000000000000" },
        { 65535, "CDFFFF" },
        { 65536u, "CE00010000" },
        { ulong.MaxValue, "CFFFFFFFFFFFFFFFFF" },
        { 1.5f, "CA3FC00000" },
        { 60.0, "CB404E000000000000" },
        { new string('0', 31), "BF" + string.Concat(Enumerable.Repeat("30", 31)) },
        { new string('0', 32), "DA0020" + string.Concat(Enumerable.Repeat("30", 32)) },
        { new byte[] { 7 }, "C40107" },
        { new byte[256], "C50100" + new string('0', 512) },
        { Enumerable.Repeat<object?>(0, 16).ToList(), "DC0010" + new string('0', 32) },
        { new OrderedDictionary<string, object?> { ["a"] = 1 }, "81A16101" },
    };

    [Fact]
    public void ObjectsAreWrittenFieldByFieldAndReadBackInBothForms()
    {
        var sample = new Sample("あ")
        {
            Kind = ElementType.Cool,
            At = new DateTime(1970, 1, 1, 0, 1, 0, 900),
            Span = TimeSpan.FromSeconds(-1.9),
            Place = new Vector2(1, 2.5f),
            Ids = [3, 4],
            Shapes = [new Circle { Radius = 2 }],
        };

        Assert.Equal(SampleJson, Serializer.Serialize(sample));
        Assert.Equal(SampleJson, Serializer.Serialize(Serializer.Deserialize<Sample>(SampleJson)));
        Assert.Equal(SampleJson, Serializer.Serialize(Serializer.Unpack<Sample>(Serializer.Pack(sample))));
        // A full write includes even the field marked DontSerialize.
        Assert.Contains("\"scratch\":0", Serializer.defaultSerializer.Serialize(sample, new(isFull: true)));
        Assert.Equal("[0,2147483647]", Serializer.Serialize(new[] { DateTimeUtil.Default, DateTimeUtil.Never }));
    }

    [Fact]
    public void ReadingForgivesWhatIsMissingOrRenamed()
    {
        // An unknown label falls back to Passion, "text" does not match Text because case counts,
        // and a null date becomes the epoch. A shape without a kind becomes a Square, and a bare
        // number in the list becomes null.
        var sample = Serializer.Deserialize<Sample>("""{"Kind":"Gone","text":"x","At":null,"Shapes":[{},5]}""")!;

        Assert.Equal((ElementType.Passion, null, DateTimeUtil.epoch), (sample.Kind, sample.Text, sample.At));
        // Ids is absent from the input, so the list set by the field's initializer remains.
        Assert.Equal([9], sample.Ids);
        Assert.Equal([typeof(Square), null], sample.Shapes!.Select(shape => shape?.GetType()));
        // Text that is not JSON gives null, whereas a value of the wrong kind inside valid JSON
        // throws, as the next test shows.
        Assert.Null(Serializer.Deserialize<Sample>("{broken"));
    }

    [Theory]
    [InlineData("""{"Kind":null}""")]
    [InlineData("""{"Ids":["1"]}""")]
    [InlineData("""{"Ids":[3000000000]}""")]
    [InlineData("""{"Place":[1]}""")]
    [InlineData("""{"Text":1,"Kind":2}""")]
    public void OneBadFieldFailsTheRead(string json) =>
        Assert.ThrowsAny<Exception>(() => Serializer.Deserialize<Sample>(json));

    [Fact]
    public void ALabelWithoutAClassIsLoggedAndFails()
    {
        Assert.Throws<FormatException>(() => Serializer.Deserialize<Shape>("""{"kind":"Unbuilt"}"""));
        Assert.StartsWith("label: Unbuilt not found on", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData("""{"code":100,"billingMenus":[{"price":32767}],"data":{"gold":{"value":60}}}""")]
    [InlineData("""{"Code":100,"BillingMenus":[{"Price":32767}],"Data":{"Gold":{"Value":60}}}""")]
    [InlineData("""{"CODE":100,"BILLINGMENUS":[{"PRICE":32767}],"DATA":{"GOLD":{"VALUE":60}}}""")]
    [InlineData("""{"cOdE":100,"billingmenus":[{"pRICE":32767}],"data":{"gOLD":{"value":60}}}""")]
    public void ADepositIsReadWhateverTheCaseOfItsKeys(string json)
    {
        // Unlike the fields of Sample, the keys of a deposit match in any mix of upper and lower
        // case.
        var result = PurchaseDepositResultUtil.DeserializePurchaseDepositResult(json)!;

        Assert.Equal(
            (PaymentResult.Ok, 32767, 60),
            (result.GetCode(), result.GetBillingMenus()![0].Price, result.GetUserDataSet()!.Gold!.Value));
    }

    [Theory]
    [MemberData(nameof(Packed), DisableDiscoveryEnumeration = true)]
    public void TheCodecWritesAndReadsEachForm(object? value, string hex)
    {
        Assert.Equal(hex, Convert.ToHexString(MsgPack.Serialize(value)));
        Assert.Equal(value, MsgPack.Deserialize(Convert.FromHexString(hex)));
    }

    [Fact]
    public void TheCodecReadsFormsThatItNeverWritesAndRefusesTheRest()
    {
        // The byte after the three letters is left over and ignored.
        Assert.Equal("abc", MsgPack.Deserialize(Convert.FromHexString("D903616263FF")));
        Assert.Equal(-32, MsgPack.Deserialize([0xe0]));
        // Almost a hundred thousand nested arrays must end in a FormatException; unlimited
        // recursion would overflow the stack and take the test process down.
        var deep = string.Concat(Enumerable.Repeat("91", 99999));
        // Among these are a map whose key is a number, a string cut short, and lengths far beyond
        // the data that follows.
        Assert.All(
            ["", "C1", "C70100", "810101", "A261", "DD7FFFFFFF", "C6FFFFFFFF", deep],
            hex => Assert.Throws<FormatException>(() => MsgPack.Deserialize(Convert.FromHexString(hex))));
        Assert.Equal("invalid type", Assert.Throws<InvalidOperationException>(() => MsgPack.Serialize('c')).Message);
    }

    [Fact]
    public void TheClockCountsScaledFramesFromTheTimeItWasGiven()
    {
        var clock = new Node("Clock").Add<Serialize.TimeProvider>();
        var start = new DateTime(2026, 1, 1);
        // Reading the clock before it has been given a time is an error, not a default.
        Assert.Throws<InvalidOperationException>(() => clock.time);

        clock.timeScale = 2f;
        clock.SetAuthorizedTime(start);
        // Thirty steps are one second of frames, which the doubled scale turns into two.
        Step(30);

        Assert.Equal(2, DateTimeUtil.GetElapsed(start).TotalSeconds, tolerance: 0.1);
    }

    public sealed class Sample(string? secret)
    {
        public string? Text;
        public ElementType Kind;
        public DateTime At;
        public TimeSpan Span;
        public Vector2 Place;
        public List<int> Ids = [9];
        public Shape?[]? Shapes;

        /// <summary>
        /// The attribute brings a non-public field into the output under the given name; public
        /// fields need none.
        /// </summary>
        [SerializableField("secret")] internal string? Secret = secret;
        [SerializableField("scratch"), DontSerialize] internal int Scratch = 0;
        [SerializableField("note"), DontSerializeNull] internal string? Note = null;

        public Sample()
            : this(null)
        {
        }
    }

    /// <summary>
    /// The number under "kind" selects the subclass, so 2 creates a Circle. It is written after the
    /// subclass's own fields.
    /// </summary>
    [SuperClass(typeof(ShapeKind), "kind", SuperClassAttribute.Type.INT)]
    public abstract class Shape;

    [SubClass(ShapeKind.Square)]
    public sealed class Square : Shape;

    [SubClass(ShapeKind.Circle)]
    public sealed class Circle : Shape
    {
        public int Radius;
    }
}
