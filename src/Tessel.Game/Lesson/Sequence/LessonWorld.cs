using Tessel.Chibi;

namespace Tessel.LessonPlay;

/// <summary>
/// The lesson's 3D stage: its camera and the floor on which the characters stand. A world unit is
/// <see cref="UnitsPerWorldUnit"/> layout units, so that chibis at x ±0.1 stand a fifth of the screen apart.
/// </summary>
public sealed partial class LessonWorld : Component
{
    public const float UnitsPerWorldUnit = 2500;
    public const string Path = LessonGameScene.kSequenceName + "/World";
    /// <summary>How high above the screen's bottom the characters stand.</summary>
    public const float FloorY = 200;

    [Authored] private TalkStage stage;

    public Camera Camera => stage.Camera;

    /// <summary>The stage's backdrop picture, off until it has a sprite.</summary>
    public Image Picture => stage.Picture;

    /// <summary>Where the characters stand; its origin is the middle of the stage's floor.</summary>
    public Node Floor => stage.Floor;

    public static LessonWorld? Find() => Stage.Find(Path)?.Get<LessonWorld>();

    public static Node Layout()
    {
        var world = TalkStage.Layout("World", UnitsPerWorldUnit, cameraDepth: 2, out var stage);
        world.Find("Scenery/Hint")?.Named("Unused").Hidden();

        // The characters stand above the hand.
        stage.Floor.Anchor(Anchor.Bottom, 0, FloorY);
        return world.With(new LessonWorld { stage = stage });
    }
}
