using Microsoft.AspNetCore.Http;
using Rendering;
using Tessel.Catalog;
using Tessel.Chibi;
using Tessel.Content;
using Tessel.ContentBuilder.Chibis;
using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.Server;
using Quality = Rendering.GraphicsSettings.Quality;
using Slot = Tessel.Chibi.ChibiCharaChild.Type;

namespace Tessel.ContentBuilder.Tests.Chibis;

/// <summary>The built chibis, fetched from the real server by the game's own loader.</summary>
public sealed class ChibiTests : RuntimeTest
{
    private const string Model = "charamodel/sd_11010000";

    private readonly GameSettings settingsBefore = GameSettings.Current;
    private readonly IResourceSource? resourcesBefore = Resources.Source;
    private readonly List<string> missing = [];
    private readonly LocalServer server;

    public ChibiTests()
    {
        server = LocalServer.Start(new ServerOptions(Path.Combine(DataFolder, "server"))
        {
            // Every call is answered with an empty record.
            Middleware = (context, next) => context.Request.Path.StartsWithSegments("/api")
                ? context.Response.Body.WriteAsync(new byte[] { 0x80 }).AsTask()
                : next(context),
        });
        GameSettings.Current = settingsBefore with
        {
            ApiUrl = server.Address,
            AssetsUrl = server.Address,
            CertificatePins = server.Certificates.Pin,
            TrustedRoot = server.Certificates.RootPem,
        };
        Resources.Source = new BuiltInResources(Path.Combine(ContentPack.DefaultRoot, BuiltContent.ResourceFolder));
        RuntimeLog.Logged += record => missing.AddRange(record.Kind == LogKind.Missing ? [record.Text] : []);
        new Node().Add<GlobalDataManager>().LoadSaveData();
        new Node().Add<NetworkManager>();
        var loader = new Node().Add<AssetBundleLoader>();
        loader.SetAssetBaseUri(server.Address);
        loader.RequestLoadingManifest(ContentPack.Read(ContentPack.DefaultRoot).ManifestHash);
        StepUntil(() => loader.Initialized);
    }

    public override void Dispose()
    {
        server.Dispose();
        GameSettings.Current = settingsBefore;
        Resources.Source = resourcesBefore;
        base.Dispose();
    }

    /// <summary>Each character once, in windows from 4:3 to 21:9 taken in turn, at each quality level.</summary>
    public static TheoryData<int, int, int, Quality> CharactersInWindows()
    {
        (int Width, int Height, Quality Quality)[] windows =
        [
            (1334, 750, Quality.Middle), (1680, 720, Quality.Middle), (1000, 750, Quality.Middle),
            (1920, 1080, Quality.Middle), (1750, 750, Quality.Middle), (1334, 750, Quality.Low),
            (1680, 720, Quality.High),
        ];
        var data = new TheoryData<int, int, int, Quality>();
        foreach (var (who, index) in GameCatalog.Default.Characters.Select((who, index) => (who, index)))
        {
            var window = windows[index % windows.Length];
            data.Add(who.Id, window.Width, window.Height, window.Quality);
        }

        return data;
    }

    [Fact]
    public void EveryCardHasBothModelsAndEveryMotionFindsWhatItNeeds()
    {
        string[] bundles = [.. Pipeline.BuiltPackTests.ReadManifest(ContentPack.DefaultRoot).GetAllAssetBundles()];
        Assert.All(
            GameCatalog.Default.Cards.SelectMany(card => new[] { $"sd_{card.Id}", $"sd_{card.Id}_awaken" }),
            model => Assert.Contains($"charamodel/{model}.ab", bundles));
        Assert.All(
            GameCatalog.Default.Characters,
            character => Assert.Contains(ResourcePath.GetCommonAnimationPath(character.Id) + ".ab", bundles));

        string[] controllers = [.. bundles.Where(name => name.StartsWith("charaanim/"))];
        var chibi = Load(new(Model) { animCtrlPathList = [.. controllers] })!;
        var flexible = chibi.Animation.FlexibleAnimator;
        foreach (var name in controllers.Select(Path.GetFileNameWithoutExtension).Append("")!)
        {
            flexible.Play("idle", name);
            foreach (var clip in flexible.MainAnimator.Driver.Controller!.Clips)
            {
                flexible.Play(clip.Name, name);
                var frames = StepUntil(() => !flexible.IsPlaying() || !flexible.IsState(clip.Name));
                Assert.InRange(frames / 30f, clip.Length - 0.001f, clip.Length + 0.04f);
            }
        }

        Array.ForEach(Enum.GetValues<ChibiCharaEffectType>(), effect => chibi.Effect.Play(effect));
        Assert.Equal(["ef_0019"], chibi.Effect.Node.Children.Where(node => node.Active).Select(node => node.Name));
        Assert.Empty(missing);
    }

    [Fact]
    public void ACardChoosesItsModelByImageType()
    {
        GlobalDataManager.I.Data.Chara.Save([new Chara { Id = 2 }]);
        GlobalDataManager.I.Data.Card.Save([new Card { Id = 7, CharaId = 2, ModelNames = ["sd_11020001"] }]);
        var chibi = Load(new(7, CardImageType.Awaken))!;
        Assert.Equal(("sd_11020001", 2, true), (chibi.Node.Name, chibi.charaId, chibi.Animation.IsState("idle")));
        Assert.Equal(
            "charamodel/b", ChibiCharaLoader.GetChibiCharaModelPath(
                new() { ModelNames = ["a", "b"] }, CardImageType.Awaken));
    }

    [Fact]
    public void AChibiIsShownOnlyOnceItArrivesWithItsMotions()
    {
        // Its motions come from a bundle of their own, frames after the model, while nobody owns it yet.
        ChibiChara? handedOver = null;
        var shownBefore = false;
        ChibiCharaLoader.Load(new(Model)
        {
            animCtrlPathList = ["charaanim/ac_emotion"],
            onLoaded = (chibi, _) => handedOver = chibi,
        });
        StepUntil(() =>
        {
            shownBefore |= handedOver is null && Stage.FindFirst<ChibiChara>() is { Node.Active: true };
            return handedOver is not null;
        });

        Assert.False(shownBefore);
        Assert.True(handedOver!.Node.Active);
    }

    [Fact]
    public void AFailedLoadReportsOnceAndLeavesNothingBehind()
    {
        Assert.Null(Load(new(404)));
        Assert.Null(Load(new("charamodel/none")));
        Assert.Null(Load(new("charaanim/ac_emotion")));
        Assert.Null(Load(new(Model) { animCtrlPathList = ["charaanim/ac_emotion", "charaanim/none"] }));
        Assert.Null(Stage.FindFirst<ChibiChara>());
        Assert.Null(Stage.Find("ChibiCharaResource"));
        TakeErrors();
    }

    [Fact]
    public void SlotsHoldItemsAndAShotOneStillCounts()
    {
        var chibi = Load(new(Model))!;
        var events = chibi.Animation.Node.Require<AnimationEventReciver>();
        var hand = chibi.ChildCache.Get(Slot.Item01);
        events.ShowItem01(1);
        events.ShowItem01(1);
        events.ShowItem01(2);
        events.ShowItem02(1);
        Assert.Equal((2, 1), (hand.ChildCount, chibi.ChildCache.Get(Slot.Item02).ChildCount));

        var item = hand.Children[0];
        var target = new Node("Target") { Position = item.Position + new Vector3(4, 0, 9) };
        chibi.Node.Add<ItemShooter>().SetTarget(target);
        chibi.Sorting.SortingOrder = 500;
        events.Shoot2DItem01(2);
        Assert.True(item.Require<SortingGroup>().SortingOrder > 500);
        events.ShowItem01(1);
        Assert.Equal(1, hand.ChildCount);
        Assert.Equal(60, StepUntil(() => item.Position == target.Position with { Z = 0 }));

        // Hidden in flight and shown again, the item must be in the hand and stay there.
        events.ShootItem01(1);
        events.HideAllItem();
        events.ShowItem01(1);
        Step(5);
        Assert.Equal(Vector3.Zero, Assert.Single(hand.Children).LocalPosition);
        Assert.False(Tween.Exists(item));
        Assert.Null(item.Get<SortingGroup>());
    }

    /// <summary>
    /// The shades of the start animation, put into the hand as the screen does, go onto the eyes and stay there, as
    /// straight as the face, through the leap into bed and asleep: held in the hand, they floated apart from the face.
    /// </summary>
    [Fact]
    public void TheShadesStayOnTheEyesOnceWorn()
    {
        var chibi = Load(new(Model) { animCtrlPathList = [ResourcePath.GetLiveStartAnimationPath()] })!;
        var shades = Resources.Require<Node>(ChibiChara.GetItemPath(51)).Instantiate(chibi.ChildCache.Get(Slot.Item01));
        var eyes = chibi.Node.SelfAndDescendants().Single(node => node.Name == "Eyes");
        var eyeRow = eyes.Require<MeshRenderer>().Mesh!.Vertices.Select(vertex => vertex.Position.X).ToArray();
        var near = (eyeRow.Max() - eyeRow.Min()) / 8;

        // A frame at a time: whether they sit on the eyes, turned as the face is.
        var seen = new Dictionary<string, List<bool>>();
        foreach (var state in (string[])["wear_sunglass", "jump_to_bed"])
        {
            chibi.Animation.Play(state);
            var on = seen[state] = [];
            StepUntil(() =>
            {
                var turn = MathF.Acos(Math.Clamp(Vector3.Dot(Up(shades), Up(eyes)), -1, 1)) * Maths.RadToDeg;
                on.Add(Vector3.Distance(Middle(shades), Middle(eyes)) < near && turn < 3);
                return !chibi.Animation.IsPlaying();
            });
        }

        // They go on while the hand brings them up, and once on they stay on.
        var putOn = seen["wear_sunglass"].IndexOf(true);
        Assert.InRange(putOn, 3, seen["wear_sunglass"].Count / 2);
        Assert.All(seen["wear_sunglass"].Skip(putOn).Concat(seen["jump_to_bed"]), Assert.True);

        static Vector3 Middle(Node node)
        {
            var corners = node.Require<MeshRenderer>().Mesh!.Vertices.Select(vertex => vertex.Position).ToArray();
            return node.ToWorld((corners.Aggregate(Vector3.Min) + corners.Aggregate(Vector3.Max)) / 2);
        }

        static Vector3 Up(Node node) => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, node.Rotation));
    }

    [Fact]
    public void MissingContentShowsNothingAndLeavesTheChibiWorking()
    {
        var chibi = Load(new(Model))!;
        var events = chibi.Animation.Node.Require<AnimationEventReciver>();
        new Node().Add<SoundManager>();
        events.PlayCharaVoice("3");
        events.ShowItem01(9999);
        ChibiChara.m_ResourcePool.Add(ChibiChara.GetItemPath(2), new Node("Not an item"));
        events.ShowItem01(2);
        Stage.Find("ChibiCharaResource")!.DestroyNow();
        events.ShowItem01(1);
        Resources.Source = null;
        events.ShowCharaEffect(ChibiCharaEffectType.Joy);
        chibi.Animation.Play("walk");
        Step(5);

        Assert.Empty(Stage.FindAll<ChibiCharaItem>());
        Assert.Empty(chibi.Effect.Node.Children);
        Assert.Equal(2, missing.Count);
    }

    [Fact]
    public void AFigureIsOneDrawCallWhicheverModelItWears()
    {
        Display.SetWindowSize(64, 64);
        new Node("Camera").At(0, 0.07f, -10).Attach(new Camera { OrthographicSize = 0.1f });
        var chibi = Load(new(Model))!;
        var other = Load(new("charamodel/sd_11020003_awaken"))!;
        other.Node.Active = false;

        Graphics.CaptureScreen();
        Assert.Equal(1, Graphics.DrawCalls);

        chibi.ReplaceMaterial(other.GetMaterials());
        Graphics.CaptureScreen();
        Assert.Equal(1, Graphics.DrawCalls);
    }

    [Fact]
    public void SwappingMaterialsRedressesEveryPartButNotWhatIsHeld()
    {
        var chibi = Load(new(Model))!;
        var other = Load(new("charamodel/sd_11020003_awaken"))!;
        chibi.ShowHeadSet();
        chibi.ShowHeadSet();
        var before = Textures(chibi);
        chibi.ReplaceMaterial(other.GetMaterials());

        Assert.Single(Textures(other));
        Assert.Equal(Textures(other), Textures(chibi).Except(before));
        Assert.Single(Textures(chibi).Intersect(before));

        static Texture?[] Textures(ChibiChara of) =>
            [.. of.Node.GetAllInChildren<Renderer>().Select(part => part.SharedMaterial!.MainTexture).Distinct()];
    }

    /// <summary>
    /// A stroke along the head as the bedroom draws it sends each build of character to sleep, and the items of the
    /// morning fall from the character: the room's camera draws into a picture of its own, smaller than a window wider
    /// or larger than the quality level allows, which is then stretched over the screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(CharactersInWindows))]
    public void AStrokeAlongTheDrawnHeadSendsTheCharacterToSleep(int charaId, int width, int height, Quality quality)
    {
        Settings.SetQuality(quality);
        Display.SetWindowSize(width, height);
        RenderingUtility.SetGlobalResolition();
        var bed = Templates.Of<LiveNoctaDiaryBackground>().Instantiate();
        var input = LiveNoctaDiaryInputHandler.Layout("Input", out var handler);
        input.SetParent(null);
        bed.SetInput(handler);
        var asleep = false;
        var model = $"sd_{GameCatalog.Default.Characters.Single(who => who.Id == charaId).DefaultCardId}";
        var toBed = bed.StartRoutine(bed.ToBedChibiChara(
            new DiaryChara { CharaId = charaId, ModelName = model }, LiveNoctaDiaryBackground.BEDTYPE_DEFAULT, null,
            () => asleep = true));
        StepUntil(() => toBed.IsDone);
        Assert.True(handler.IsArmed);

        var figure = FigureOf(bed.Chara!);
        Assert.InRange(figure.Height, Display.Height / 8f, Display.Height / 1.5f);

        // Across the upper part of the figure, which is all head, at the pace of a hand: 2.5 s, a move a frame.
        var row = figure.YMax - (figure.Height / 5);
        var (from, to) = (figure.Center.X - (figure.Width / 5), figure.Center.X + (figure.Width / 5));
        Input.FeedPointer(Display.ScreenToWindow(new(from, row)), true);
        for (var move = 1; move <= 75 && !asleep; move++)
        {
            Step();
            Input.FeedPointer(Display.ScreenToWindow(new(from + ((to - from) * move / 75), row)));
        }

        Input.FeedPointer(Display.ScreenToWindow(new(to, row)), false);
        Step();
        Assert.True(asleep);

        // The morning's items fall from the character's feet.
        var dropsFrom = bed.GetCharaScreenPosition();
        Assert.InRange(dropsFrom.X, figure.X, figure.XMax);
        Assert.InRange(dropsFrom.Y, figure.Y - (figure.Height / 4), figure.Center.Y);
        Assert.Empty(missing);
    }

    /// <summary>Each student that can sleep in the diary, in the three shapes of window that players use most.</summary>
    public static TheoryData<int, int, int, bool> SleepersInWindows()
    {
        var data = new TheoryData<int, int, int, bool>();
        foreach (var who in GameCatalog.Default.Characters.Where(who => !who.IsTeacher))
        {
            foreach (var (width, height) in new[] { (1680, 720), (1334, 750), (1000, 750) })
            {
                data.Add(who.Id, width, height, false);
                data.Add(who.Id, width, height, true);
            }
        }

        return data;
    }

    /// <summary>
    /// A character sent to sleep, or found asleep when the diary opens again, lies with its head on the bed's pillow,
    /// all of it on the bed and clear of the buttons at the right of the diary's screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(SleepersInWindows))]
    public void TheSleeperLiesOnThePillowClearOfTheButtons(int charaId, int width, int height, bool foundAsleep)
    {
        Display.SetWindowSize(width, height);
        RenderingUtility.SetGlobalResolition();
        var bed = Templates.Of<LiveNoctaDiaryBackground>().Instantiate();
        bed.Init();
        var model = $"sd_{GameCatalog.Default.Characters.Single(who => who.Id == charaId).DefaultCardId}";
        var target = new DiaryChara { CharaId = charaId, ModelName = model };
        var asleep = false;
        if (foundAsleep)
        {
            bed.StartRoutine(bed.SetSleep(target, changeNight: true, () => asleep = true));
        }
        else
        {
            var toBed = bed.StartRoutine(bed.ToBedChibiChara(target, LiveNoctaDiaryBackground.BEDTYPE_DEFAULT, null, null));
            StepUntil(() => toBed.IsDone);
            bed.StartRoutine(bed.DoSleep(() => asleep = true, null));
        }

        StepUntil(() => asleep);
        var chara = bed.Chara!;
        StepUntil(() => chara.Animation.IsState(LiveNoctaDiaryBackground.ANIM_SLEEP));
        Step(15);

        // The bed's picture, and its left pillow by the headboard, in screen points through the room's camera.
        var camera = bed.Node.GetInChildren<Camera>()!;
        var picture = bed.Node.SelfAndDescendants().Single(node => node.Name == "NormalBed");
        Rect Seen(Rect part) => Rect.FromCorners(
            RenderingUtility.WorldToScreenPoint(camera, picture.ToWorld(part.Min.WithZ())),
            RenderingUtility.WorldToScreenPoint(camera, picture.ToWorld(part.Max.WithZ())));
        var (frame, pillowInPicture) = (picture.Rect, new Rect(62, 120, 150, 76));
        var wholeBed = Seen(frame);
        var pillow = Seen(new Rect(frame.Min + pillowInPicture.Min, pillowInPicture.Size));
        var screen = Ui.Canvas("Screen").Children(NoctaDiaryTop.Layout("Top", out _));
        screen.SetParent(new Node());
        Step();
        var menu = Canvas.ScreenRect(screen.SelfAndDescendants().Single(node => node.Name == "Menu"));
        screen.Active = false;

        // Lying, the head reaches over the pillow from the neck, and the body and both legs lie along the mattress, just
        // above its top: none of them slants up into the air or down its front.
        var mattress = Seen(new Rect(frame.Min + new Vector2(70, 86), new Vector2(646, 86)));
        Vector2 Seat(Bone bone, float along = 0)
        {
            var node = chara.Node.SelfAndDescendants().Single(node => node.Name == bone.Name);
            return RenderingUtility.WorldToScreenPoint(camera, node.ToWorld(Skeleton.ToModel(new(0, along))));
        }

        static float Slant(Vector2 from, Vector2 to) => MathF.Abs(MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadToDeg);
        var (neck, hips, middleOfHead) = (Seat(Skeleton.Head), Seat(Skeleton.Hips), Seat(Skeleton.Head, -150));
        Vector2[] feet = [.. new[] { Skeleton.FrontLeg, Skeleton.BackLeg }
            .Select(leg => Seat(leg.Lower, Skeleton.Floor - leg.Lower.Place.Y))];
        var lying = FigureOf(chara);
        Assert.InRange(pillow.Center.X, lying.X, neck.X);
        Assert.InRange(middleOfHead.X, pillow.X, pillow.XMax);
        Assert.InRange(middleOfHead.Y, pillow.Y, pillow.YMax + pillow.Height);
        Assert.InRange(Slant(hips, neck), 174, 180);
        Assert.All(feet, foot =>
        {
            Assert.InRange(Slant(hips, foot), 0, 12);
            Assert.InRange(foot.Y, mattress.YMax - (mattress.Height / 6), mattress.YMax + (mattress.Height / 2));
        });
        Assert.InRange(hips.Y, mattress.YMax, mattress.YMax + (mattress.Height / 2));
        chara.Animation.Play(LiveNoctaDiaryBackground.ANIM_FIDGETING);
        Rect[] figures = [lying, .. Enumerable.Range(0, 3).Select(_ =>
        {
            Step(10);
            return FigureOf(chara);
        })];

        // Nor does the hair hang down the front of the bed, lying or tossing.
        Assert.All(figures, figure =>
        {
            Assert.InRange(figure.X, wholeBed.X, wholeBed.XMax);
            Assert.InRange(figure.XMax, wholeBed.X, Math.Min(wholeBed.XMax, menu.X));
            Assert.InRange(figure.Y, mattress.Y, wholeBed.YMax);
        });
        Assert.Empty(missing);
    }

    /// <summary>Where a character shows, in screen points from the bottom left: what changes when it is taken away.</summary>
    private static Rect FigureOf(ChibiChara chara)
    {
        var shown = Graphics.CaptureScreen();
        chara.Node.Active = false;
        var without = Graphics.CaptureScreen();
        chara.Node.Active = true;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                if (!Pixels.AreClose(shown.GetPixel(x, y), without.GetPixel(x, y)))
                {
                    var point = new Vector2(x, shown.Height - 1 - y);
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }
            }
        }

        return Rect.FromCorners(min, max);
    }

    private static ChibiChara? Load(ChibiCharaLoader.Param param)
    {
        List<ChibiChara?> outcomes = [];
        param.onLoaded = (chibi, _) => outcomes.Add(chibi);
        param.onError = () => outcomes.Add(null);
        ChibiCharaLoader.Load(param);
        StepUntil(() => outcomes.Count > 0);
        Step(2);
        return Assert.Single(outcomes);
    }
}
