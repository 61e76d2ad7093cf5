using Tessel.OutGame.Voting.Stage;
using Rendering;

namespace Tessel.SessionPlay;

partial class SessionStage
{
    // Places of the pairs after their run-in: the main card's character stands nearer the middle. The places face the
    // audience, so that a pair's attack, which moves its characters along the places' own axes, brings it forward and
    // to the middle with the sub card's character still beside the main one.
    internal static readonly (string Name, float X, float Z)[] Places =
    [
        ("Main_player_01", -0.147f, -0.24f),
        ("Main_player_02", -0.262f, -0.2f),
        ("Main_enemy_01", 0.147f, -0.24f),
        ("Main_enemy_02", 0.262f, -0.2f),
    ];

    // The live picture within the big screen's frame, and the largest card picture that stands in front of it.
    private static readonly Rect VisionArea = new(-0.66f, -0.31f, 1.32f, 0.62f);

    private const float SkillCharaHeight = 0.6f;

    /// <summary>
    /// A stage as the content builder stores it in its bundle. Flats stand one behind the other from the back wall to
    /// the curtains, so that none of them crosses another, and the floor lies under them all.
    /// </summary>
    public static Node Theatre(int stageId) =>
        Ui.Point($"stage_{stageId:D4}").Children(
            Ui.Point("Camera_position").Animated(SessionCameraShot.Controller()),
            StoredFlat("bg_wall", Skin.Sessions.Wall, 0, 0.3f, 0.95f, 3.4f).With<SessionStageColor>(color =>
                color.m_Type = SessionStageColor.Type.StageColor),
            StoredFlat("vision_frame", Skin.Sessions.Screen, 0, 0.43f, 0.8f, 0.7f),
            Ui.Point(VisionPath).At(0, 0.43f, 0.79f)
                .With(new MeshRenderer { Mesh = Mesh.Quad(VisionArea), SharedMaterial = new Material() })
                .Children(
                    Ui.Point("ScreenImage").At(0, 0, -0.005f).With(new SpriteRenderer()),
                    Ui.Point("SkillCharaBack").At(0, 0, -0.008f).With(new SpriteRenderer { Sprite = Skin.Glow })
                        .With(new VoteStageFlat { height = VisionArea.Height }).Hidden(),
                    Ui.Point("SkillChara").At(0, 0, -0.01f).With(new SpriteRenderer())),
            Spot("Spot_left", -0.32f, 18),
            Spot("Spot_right", 0.32f, -18),
            Ui.Point("Floor").At(0, 0, 0.25f).Rotate(90, 0, 0).Scale(0.5f)
                .With(new SpriteRenderer { Sprite = Skin.Sessions.Floor, SharedMaterial = Mist }),
            StoredFlat("Curtain_left", Skin.Sessions.Curtain, -0.86f, 0.36f, -0.3f, 0.95f, flip: false, mist: true),
            StoredFlat("Curtain_right", Skin.Sessions.Curtain, 0.86f, 0.36f, -0.3f, 0.95f, flip: true, mist: true),
            Ui.Point("StartEffect").Hidden().Animated(SessionStartEffect.Controller()).Children(
                [.. Enumerable.Range(0, SessionStartEffect.Stars).Select(i => SessionStartEffect.PlaceOf(i)).Select(
                    (place, i) => Ui.Point($"Burst{i}").At(place.X, place.Y, place.Z).Scale(0).Children(
                        StoredFlat($"Star{i}", Skin.Sparkle, 0, 0, 0, 0.06f)))]),
            Ui.Point("Chara_position").Children(
                [.. Places.Select(place => Ui.Point(place.Name).At(place.X, 0, place.Z).Rotate(0, 180, 0))]));

    /// <summary>The flats that reach the boards sink into the fog of the stage's scene-wide values.</summary>
    private static Material Mist =>
        field.IsAlive() ? field : field = new Material(ModelShader.Path) { Name = "SessionStageMist" };

    /// <summary>The others stand clear of it, and save its cost.</summary>
    private static Material Plain => field.IsAlive() ? field : field = new Material { Name = "SessionStage" };

    /// <summary>A cone of light in the music's colour that flashes white with the beat.</summary>
    private static Node Spot(string name, float x, float rotate) =>
        StoredFlat(name, Skin.Sessions.Spot, x, 0.3f, 0.45f, 0.3f, rotate)
            .With<SessionStageColor>(color => color.m_Type = SessionStageColor.Type.MusicColor)
            .With<BGMSyncColorFlash>();

    /// <param name="height">The flat's height in world units; its sprite keeps its proportions.</param>
    internal static Node Flat(
        string name, Sprite sprite, float x, float y, float z, float height, float rotate = 0, bool flip = false,
        bool mist = false)
    {
        var scale = height / Math.Max(sprite.Bounds.Height, 0.01f);
        return Ui.Point(name).At(x, y, z).Rotate(0, 0, rotate).Scale(scale)
            .With(new SpriteRenderer { Sprite = sprite, FlipX = flip, SharedMaterial = mist ? Mist : Plain });
    }

    /// <summary>A flat of a stored stage, which does not know its sprite's size yet: it takes it once it is made.</summary>
    private static Node StoredFlat(
        string name, Sprite sprite, float x, float y, float z, float height, float rotate = 0, bool flip = false,
        bool mist = false) =>
        Flat(name, sprite, x, y, z, height, rotate, flip, mist).With(new VoteStageFlat { height = height });
}
