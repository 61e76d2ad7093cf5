/*
 * Takes AssetArchive from bundle bytes to loaded objects: lookup by name, trees with references,
 * links between bundles, the lifetime of assets, and the refusal of forged or damaged content.
 * Tests open the shared Sample or bundle their own entries with TestBundle.Make, often from the
 * trees of MakeDoll and MakeShape. Forged swaps a piece of a tree's JSON before bundling it, while
 * Damaged cuts bytes short or flips bits. Loads in the background are followed by stepping frames
 * until they report that they are done.
 */
using System.IO.Hashing;
using System.Runtime.CompilerServices;
using System.Text;
using CsCheck;

namespace Tessel.Runtime.Tests.Assets;

public sealed class AssetArchiveTests : RuntimeTest
{
    /// <summary>
    /// Made once and shared by the tests; Damaged flips bits in a copy, so the others still see
    /// whole bytes.
    /// </summary>
    private static readonly byte[] Sample = TestBundle.Make(
        "sample.ab", ("Face.png", TestBundle.Png), ("script.txt", "\uFEFFこんにちは"), ("doll.asset", MakeDoll()));

    [Fact]
    public void NamesIgnoreCaseAndExtensionAndAPictureLoadsEitherWay()
    {
        var archive = AssetArchive.Open(Sample)!;

        var sprite = archive.Load<Sprite>("face")!;
        // The sprite and the texture of one picture share a single texture object, whichever is
        // asked for and under whatever extension.
        Assert.Same(archive.Load<Texture>("FACE.jpg"), sprite.Texture);
        Assert.Same(sprite, archive.Load<Sprite>("Face.png"));
        Assert.Equal(new Rect(0, 0, 4, 2), sprite.Rect);
        // The entry was given a leading byte order mark, which the loaded text no longer has.
        Assert.Equal("こんにちは", archive.Load<TextFile>("script")!.Text);
        // An entry of another kind gives null just as a missing one does, without an exception.
        Assert.Null(archive.Load<Sprite>("script"));
        Assert.Null(archive.Load<Sprite>("absent"));
    }

    [Fact]
    public void ATreeComesBackWithItsValuesAndInnerReferences()
    {
        var doll = AssetArchive.Open(Sample)!.Load<Doll>("doll")!;

        var hand = doll.Node.Find("Arm/Hand")!;
        // The field must point at the very node inside the loaded tree, not at a second copy of
        // it.
        Assert.Same(hand, doll.Hand);
        Assert.Null(doll.Node.Scene);
        Assert.Equal((false, 10, new Vector3(1, -2.5f, 3)), (hand.Active, hand.Layer, hand.LocalPosition));
        Assert.Equal(new Vector2(30, 20), hand.Parent!.Rect.Size);
        Assert.Equal((float.NegativeInfinity, ulong.MaxValue, DayOfWeek.Friday), (doll.Since, doll.Seed, doll.Day));
        Assert.Equal(Color.Blue, doll.Tints["sky"]);
        // Steps is declared as a list of Gesture, so getting a Wave back shows that the concrete
        // type is stored with the object. The next line shows that an object referred to twice
        // comes back as one.
        Assert.Equal(0.1f, Assert.IsType<Wave>(doll.Steps[0]).Height);
        Assert.Same(doll.Steps[0], doll.Steps[1].Next);
        Assert.Equal(Color.Red, doll.Skin!.Color);
    }

    [Fact]
    public void LinksReachTheSameBundleOpenBundlesAndTheResources()
    {
        var doll = Node.Detached("Doll").Add<Doll>();
        doll.Skin = new AssetAddress("doll.ab", "skin").Link<Material>();
        // A null bundle name addresses the built-in resources, here the template declared by
        // StoredHand.
        doll.Hand = new AssetAddress(null, "Tests/StoredHand").Link<Node>();
        var skin = new Material { MainTexture = new AssetAddress("sample.ab", "face").Link<Texture>() };
        var archive = AssetArchive.Open(TestBundle.Make("doll.ab", ("doll.asset", doll), ("skin.asset", skin)))!;
        var dependency = AssetArchive.Open(Sample)!;
        var face = dependency.Load<Texture>("face");

        var loading = archive.LoadAsync("doll", typeof(Doll));
        // Both bundles close before a single frame is stepped, and the load already begun must
        // still finish and resolve its links into them.
        archive.Close();
        dependency.Close();
        StepUntil(() => loading.IsDone);

        var loaded = Assert.IsType<Doll>(loading.Value);
        // The texture was loaded before its bundle closed and is still held, so the link must lead
        // to that same object.
        Assert.Same(face, loaded.Skin!.MainTexture);
        Assert.Same(Resources.Load<Node>("Tests/StoredHand"), loaded.Hand);
    }

    [Fact]
    public void OpensFromAnOffsetChecksTheCrcAndKeepsNoFile()
    {
        var path = Path.Combine(DataFolder, "sample");
        File.WriteAllBytes(path, [.. new byte[32], .. Sample]);
        // The checksum covers the bundle alone, without the 32 bytes of padding before it.
        var crc = Crc32.HashToUInt32(Sample);

        // In order: the right checksum at an offset, a stream with no checksum, a checksum off by
        // one, and a missing file. The last two must finish with a null value and not throw.
        Operation<AssetArchive>[] openings =
        [
            AssetArchive.OpenAsync(path, crc, offset: 32),
            AssetArchive.OpenAsync(new MemoryStream(Sample)),
            AssetArchive.OpenAsync(path, crc + 1, offset: 32),
            AssetArchive.OpenAsync(path + "-absent"),
        ];
        StepUntil(() => openings.All(opening => opening.IsDone));
        // Emptying the file before anything is loaded proves that an opened archive no longer
        // reads from it.
        File.WriteAllBytes(path, []);

        Assert.Equal(
            [true, true, false, false], openings.Select(opening => opening.Value?.Load<Texture>("face") is not null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AssetsOutliveTheirBundleUnlessClosedWithIt(bool destroyAssets)
    {
        var archive = AssetArchive.Open(Sample)!;
        Entity?[] assets = [archive.Load<Sprite>("face"), archive.Load<Texture>("face"), archive.Load<Node>("doll")];

        archive.Close(destroyAssets);

        Assert.All(assets, asset => Assert.Equal(!destroyAssets, asset.IsAlive()));
        // A texture that is still alive is found again when the same bundle is reopened. Once
        // destroyed it is not handed out again, so the comparison follows the flag.
        Assert.Equal(!destroyAssets, AssetArchive.Open(Sample)!.Load<Texture>("face") == assets[1]);
    }

    [Fact]
    public void ATextureThatNobodyRefersToIsFreed()
    {
        var texture = LoadAndClose();
        GC.Collect();
        Assert.False(texture.IsAlive);

        // Needs a frame of its own: if inlined, its locals could linger in the caller and keep the
        // texture alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference LoadAndClose()
        {
            var archive = AssetArchive.Open(Sample)!;
            var loaded = new WeakReference(archive.Load<Sprite>("face")!.Texture);
            archive.Close();
            return loaded;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureIsKeptOnlyWhileSomebodyHoldsItThoughItsSourceStaysOpen(bool builtIn)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllBytes(Path.Combine(folder, "Face.png"), TestBundle.Png);
        var resources = new BuiltInResources(folder);
        var archive = AssetArchive.Open(Sample)!;
        // The delegate is used again after the collection, so it keeps its source reachable. A
        // freed texture therefore cannot be explained by the source itself having been collected.
        Func<Sprite?> load = builtIn
            ? () => resources.Load("face", typeof(Sprite)) as Sprite
            : () => archive.Load<Sprite>("face");

        var texture = LoadHoldAndDrop(load);
        GC.Collect();

        Assert.False(texture.IsAlive);
        Assert.True(load()!.Texture.IsAlive());
        Directory.Delete(folder, recursive: true);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference LoadHoldAndDrop(Func<Sprite?> load)
        {
            var sprite = load()!;
            GC.Collect();
            // While the sprite is held, a load after a collection must return the same object;
            // once this method returns, nothing here holds it.
            Assert.Same(sprite, load());
            return new WeakReference(sprite.Texture);
        }
    }

    /// <summary>
    /// The rows forge the type of a component, the same type with its assembly named, the type of a
    /// plain object inside a component, and the type of an asset. An unknown name has to fail the
    /// whole load.
    /// </summary>
    [Theory]
    [InlineData("+Doll", "+Stranger")]
    [InlineData("+Doll", "+Doll, Tessel.Runtime.Tests")]
    [InlineData("+Wave", "+Stranger")]
    [InlineData("Tessel.Runtime.Rendering.Material", "System.Diagnostics.Process")]
    public void ATypeOutsideTheClosedSetDoesNotLoad(string honest, string forged)
    {
        var archive = Forged(MakeDoll(), honest, forged);

        Assert.Null(archive?.Load<Node>("tree"));
        // Null alone would not show whether the type had been constructed on the way, so its
        // constructor leaves a trace.
        Assert.False(Stranger.WasMade);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ArraysOfNumbersAndOfStructsOfNumbersComeBackWhole(bool inBackground)
    {
        var corner = new Vertex(new(5, 6, 7), new(0.25f, -1), new Color32(1, 2, 3, 250)) { Normal = Vector3.UnitZ };
        var tree = MakeShape();
        // The mesh lives in a second bundle, which is opened below before the tree is loaded so
        // that the link can be resolved.
        tree.Require<Shape>().Body = new AssetAddress("body.ab", "body").Link<Mesh>();
        var body = new Mesh { Vertices = [corner], Indices = [0, 0, 0], BindPoses = [Matrix4x4.Identity] };
        var bodies = AssetArchive.Open(TestBundle.Make("body.ab", ("body.asset", body)))!;
        var archive = AssetArchive.Open(TestBundle.Make("x.ab", ("shape.asset", tree)))!;

        var root = LoadTree(archive, "shape", inBackground)!;
        var shape = root.Require<Shape>();
        Assert.Equal(new Vector3(4, 0, -1), root.LocalPosition);
        Assert.Equal(Quaternion.CreateFromYawPitchRoll(0, 0, 1), root.LocalRotation);
        Assert.Same(bodies.Load<Mesh>("body"), shape.Body);
        Assert.Equal([corner], shape.Body!.Vertices);
        Assert.Equal([0, 0, 0], shape.Body.Indices);
        Assert.Equal([Matrix4x4.Identity], shape.Body.BindPoses);
        Assert.Equal([default, corner], shape.Corners);
        Assert.Equal([new BoneWeight(3, 9, 0.5f)], shape.Weights);
        Assert.Equal([Matrix4x4.CreateTranslation(1, 2, 3), Matrix4x4.Identity], shape.Poses);
        Assert.Equal([0, 1, 2, -7], shape.Indices);
        // JSON has no number for NaN or infinity, so these values test a special case of the
        // format. NaN matches here because the comparison goes by Equals and not by the ==
        // operator.
        Assert.Equal([float.NaN, float.NegativeInfinity, 1e-3f], shape.Levels);
        Assert.Equal([DayOfWeek.Friday], shape.Days);
        Assert.Equal([new Vector3(1, 2, 3)], shape.Outline);
        Assert.Equal([new Stop(0.5f, true)], shape.Stops);
    }

    /// <summary>
    /// The rows are, in order: too few numbers, an object for an array, 256 in a byte, a fraction
    /// in an integer, a text among numbers, a bare number for an array, and a boolean for an enum,
    /// where 5 is Friday. Each must make the whole tree null, not just leave one field empty.
    /// </summary>
    [Theory]
    [InlineData("[5,6,7]", "[5,6]")]
    [InlineData("[5,6,7]", "{\"X\":5}")]
    [InlineData("[1,2,3,250]", "[1,2,3,256]")]
    [InlineData("[0,1,2,-7]", "[0,1,2,-7.5]")]
    [InlineData("[0,1,2,-7]", "[0,1,2,\"seven\"]")]
    [InlineData("[0,1,2,-7]", "7")]
    [InlineData("[5]", "[true]")]
    public void AnArrayOfNumbersThatDoesNotFitItsTypeIsRefused(string honest, string forged)
    {
        var archive = Forged(MakeShape(), honest, forged)!;

        Assert.Null(LoadTree(archive, "tree", inBackground: true));
        Assert.Null(LoadTree(archive, "tree", inBackground: false));
    }

    [Fact]
    public void CodeCannotBeStored()
    {
        var doll = MakeDoll();
        // A null delegate is written without complaint, as the other tests do with this doll; a
        // set one must throw while writing, before any bundle exists.
        doll.Require<Doll>().OnWave = () => { };
        Assert.Throws<NotSupportedException>(() => ObjectWriter.Write(doll, _ => null));
    }

    [Fact]
    public void ATextureWithTooFewPixelsDoesNotLoad()
    {
        // The short copy claims 900 by 2 pixels but still carries the data of 2 by 2. The whole
        // copy must load, which shows that the width alone causes the refusal.
        var json = Encoding.UTF8.GetString(ObjectWriter.Write(Texture.Paint(2, 2, _ => Color.Red), _ => null));
        var archive = AssetArchive.Open(
            TestBundle.Make(
                "x.ab", ("whole.asset", json), ("short.asset", json.Replace("\"width\":2", "\"width\":900"))))!;

        Assert.NotNull(archive.Load<Texture>("whole"));
        Assert.Null(archive.Load<Texture>("short"));
    }

    [Fact]
    public void ADamagedBundleIsRefusedOrStillHoldsItsTrueContent() => Damaged(Sample).Sample(
        bytes =>
        {
            // The counter sees only the current thread. The limit of 8 MiB keeps a damaged length
            // from causing a huge allocation.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var archive = AssetArchive.Open(bytes);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 8 << 20);
            // Damage may fall outside this entry, so the true text is as acceptable as null; an
            // altered text is not.
            Assert.Contains(archive?.Load<TextFile>("script")?.Text, new[] { null, "こんにちは" });
            archive?.Close();
        },
        iter: 3000,
        threads: 1);

    [Fact]
    public void DamagedEntriesInASoundZipFileNeverThrow()
    {
        var atlas = new AtlasLayout([new AtlasSprite("eye", 0, 0, 0, 2, 2, new SpriteStyle())]);
        (string Name, byte[] Bytes)[] entries =
        [
            ("doll.asset", ObjectWriter.Write(MakeDoll(), _ => null)),
            ("faces.atlas", System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(atlas, EntryKinds.JsonOptions)),
            ("face.png", TestBundle.Png),
        ];
        // Each entry is damaged before it is zipped, so the archive's own checks pass and the
        // damage reaches the decoders. Nothing is asserted: an exception fails the test.
        Gen.Int[0, 2].SelectMany(i => Damaged(entries[i].Bytes).Select(bytes => (entries[i].Name, bytes))).Sample(
            entry =>
            {
                var archive = AssetArchive.Open(TestBundle.Make("x.ab", entry, ("faces@0.png", TestBundle.Png)));
                foreach (var name in archive?.AssetNames ?? [])
                {
                    archive!.Load<Entity>(name);
                }

                // Destroys what was loaded, so that a later round cannot be handed an asset still
                // alive from this one.
                archive?.Close(destroyAssets: true);
            },
            iter: 5000,
            threads: 1);
    }

    /// <summary>
    /// Yields either a shorter prefix, possibly empty, or a copy with one to three flipped bits; a
    /// flip of (5, 3) XORs byte 5 with 8. Two equal flips cancel out, so the result can equal the
    /// input and callers must accept that. The input must not be empty.
    /// </summary>
    private static Gen<byte[]> Damaged(byte[] whole) => Gen.OneOf(
        Gen.Int[0, whole.Length - 1].Select(length => whole[..length]),
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Int[0, 7]).Array[1, 3].Select(flips =>
        {
            byte[] bytes = [.. whole];
            Array.ForEach(flips, flip => bytes[flip.Item1] ^= (byte)(1 << flip.Item2));
            return bytes;
        }));

    /// <summary>
    /// Gives the same answer by either route: the tree, or null when the load is refused.
    /// </summary>
    private Node? LoadTree(AssetArchive archive, string name, bool inBackground)
    {
        if (!inBackground)
        {
            return archive.Load<Node>(name);
        }

        var loading = archive.LoadAsync(name, typeof(Node));
        StepUntil(() => loading.IsDone);
        return loading.Value as Node;
    }

    /// <summary>A bundle whose entry "tree" is the tree written with one piece of its text replaced.</summary>
    private static AssetArchive? Forged(Node tree, string honest, string forged)
    {
        var json = Encoding.UTF8.GetString(ObjectWriter.Write(tree, _ => null));
        // Without this check a change in the written format would leave the tree unforged, and the
        // failure would point at the loader.
        Assert.Contains(honest, json);
        return AssetArchive.Open(TestBundle.Make("x.ab", ("tree.asset", json.Replace(honest, forged))));
    }

    [Template("Tests/StoredHand")]
    private static Node StoredHand() => Node.Detached("Hand");

    private static Node MakeDoll()
    {
        var (root, arm, hand) = (Node.Detached("Doll"), Node.Detached("Arm", isRect: true), Node.Detached("Hand"));
        arm.SetParent(root);
        hand.SetParent(arm);
        arm.SizeDelta = new Vector2(30, 20);
        (hand.Active, hand.Layer, hand.LocalPosition) = (false, 10, new Vector3(1, -2.5f, 3));
        // Used both as the first step and as the second step's Next, to test that shared objects
        // stay shared.
        var wave = new Wave { Height = 0.1f };
        root.Attach(new Doll
        {
            Hand = hand,
            Since = float.NegativeInfinity,
            Seed = ulong.MaxValue,
            Day = DayOfWeek.Friday,
            Tints = { ["sky"] = Color.Blue },
            Steps = [wave, new Gesture { Next = wave }],
            Skin = new Material { Color = Color.Red },
        });
        return root;
    }

    /// <summary>
    /// Its numbers must keep in step with the rows of the refusal test, which search the written
    /// JSON for texts such as [0,1,2,-7]. Body stays null here and is linked only where it is
    /// needed.
    /// </summary>
    private static Node MakeShape()
    {
        var root = Node.Detached("Shape");
        (root.LocalPosition, root.LocalRotation) = (new Vector3(4, 0, -1), Quaternion.CreateFromYawPitchRoll(0, 0, 1));
        root.Attach(new Shape
        {
            Corners = [default, new(new(5, 6, 7), new(0.25f, -1), new(1, 2, 3, 250)) { Normal = Vector3.UnitZ }],
            Weights = [new BoneWeight(3, 9, 0.5f)],
            Poses = [Matrix4x4.CreateTranslation(1, 2, 3), Matrix4x4.Identity],
            Indices = [0, 1, 2, -7],
            Levels = [float.NaN, float.NegativeInfinity, 1e-3f],
            Days = [DayOfWeek.Friday],
            Outline = [new Vector3(1, 2, 3)],
            Stops = [new Stop(0.5f, true)],
        });
        return root;
    }

    private record struct Stop(float At, bool Held);

    private sealed class Shape : Component
    {
        [Authored] public Vertex[] Corners = [];
        [Authored] public BoneWeight[] Weights = [];
        [Authored] public Matrix4x4[] Poses = [];
        [Authored] public int[] Indices = [];
        [Authored] public float[] Levels = [];
        [Authored] public DayOfWeek[] Days = [];
        [Authored] public List<Vector3> Outline = [];
        [Authored] public Stop[] Stops = [];
        [Authored] public Mesh? Body;
    }

    private sealed class Doll : Component
    {
        [Authored] public Node? Hand;
        [Authored] public float Since;
        [Authored] public ulong Seed;
        [Authored] public DayOfWeek? Day;
        [Authored] public Dictionary<string, Color> Tints = [];
        [Authored] public List<Gesture> Steps = [];
        [Authored] public Material? Skin;
        [Authored] public Action? OnWave;
    }

    /// <summary>
    /// A plain object and not a component: its public fields are stored without the Authored mark.
    /// </summary>
    private class Gesture
    {
        public Gesture? Next;
    }

    private sealed class Wave : Gesture
    {
        public float Height;
    }

    private sealed class Stranger
    {
        public Stranger() => WasMade = true;

        public static bool WasMade { get; private set; }
    }
}
