/*
 * Builds the node tree of a character slot and the clips of its emotion mark. Piece creates a slot
 * for one place and layer, and the Layout template puts body, face, accessory and mark into the
 * fields that the rest of the class works on. Emotion makes one clip for each EmotionType value,
 * and PlayEmotion starts a clip by its name.
 */
using static Story.ApplyEmotionParam;

namespace Story;

partial class StoryCharaController
{
    private const float EmotionSeconds = 1.8f;

    /// <summary>A slot of the stage. The figures reach below the screen even when that is at its tallest.</summary>
    internal static Node Piece(TargetType type, TargetLayer layer, float x) =>
        Ui.Widget<StoryCharaController>($"{type}{layer}").At(x, -90)
            .With<StoryCharaController>(slot => (slot.m_TargetType, slot.m_TargetLayer) = (type, layer));

    [Template("Scene/Story/StoryChara")]
    private static Node Layout(StoryCharaController slot)
    {
        var body = StoryImage.Piece("Body").Size(540, 900).Into(out slot.m_BodyImage).Into(out Image bodyImage);
        bodyImage.Material = new Material(AlphaTextureShader.Path);
        // Face and accessory are children of the body, so they move, turn and scale with it. The
        // emotion mark stands beside the body and keeps its own position.
        return Ui.Group("StoryChara").Children(
            body.Children(Part("Face").Into(out slot.m_FaceAtlas), Part("Accessory").Into(out slot.m_AccessoryAtlas)),
            Ui.Group("Emotion").Into(out slot.m_EmotionRoot).Children(Ui.Image("Mark").Size(112))
                .Animated([.. Enum.GetValues<EmotionType>().Select(Emotion)])
                .Into(out slot.m_EmotionAnimator)).NoHits();

        // The part copies the body's colour after each frame; a body alpha of 0.5 leaves it at
        // about 0.03.
        Node Part(string name) => Ui.Image(name).Size(195).Anchor(Anchor.Top, 0, -127.5f)
            .With<SpriteAtlasSelector>().With(new SyncImageColor { m_Target = bodyImage });
    }

    private static MotionClip Emotion(EmotionType type)
    {
        var clip = MotionClip.Once(type.ToString(), EmotionSeconds);
        // These two have no picture, so playing them clears a mark that is still showing.
        if (type is EmotionType.None or EmotionType.Max)
        {
            return clip.Sprites("Mark", (0, null));
        }

        var (tilt, drift) = type switch
        {
            EmotionType.Depressed or EmotionType.Flurry => (0f, -26f),
            EmotionType.Joy or EmotionType.Love or EmotionType.Happy => (14f, 22f),
            EmotionType.Question or EmotionType.Anxious or EmotionType.Anger => (18f, 0f),
            _ => (5f, 0f),
        };
        // Joy, for example, swings to -14, 14, -14 and back to 0 by 1.6 s while it drifts by 22.
        // The null sprite at the end lets OnAfterFrame switch the image off.
        return clip.Sprites("Mark", (0, Skin.Stories.Emotion(clip.Name)), (EmotionSeconds, null))
            .Scale("Mark", (0, 0.2f), (0.25f, 1, Easing.OutBack))
            .Spin("Mark", (0, 0), (0.35f, -tilt), (0.75f, tilt), (1.15f, -tilt), (1.6f, 0))
            .SlideY("Mark", (0, 0), (EmotionSeconds, drift))
            .Alpha("Mark", (0, 0), (0.1f, 1), (1.5f, 1), (EmotionSeconds, 0));
    }
}
