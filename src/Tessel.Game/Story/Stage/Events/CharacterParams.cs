/*
 * Carries what a command asks of the character slots to the handlers of StoryCanvas, which receive
 * an object and cast it back to the exact type. Handlers take these records apart by position, so
 * swapping two parameters of the same type still compiles but changes what happens. Target and
 * layer are bit sets; as StoryUtility.IsMatch reads isCondAnd, L with B means the one left slot at
 * the back when it is set, and otherwise the whole left column and back row, 5 of 9 slots.
 */
namespace Story;

// The payloads of the events that address character slots. Their completion runs once for each slot that matches.

public readonly record struct ApplyEmotionParam(
    TargetType target, TargetLayer layer, bool isCondAnd, Vector2 position, ApplyEmotionParam.EmotionType emoType)
{
    /// <summary>Each is also the name of the animation state that shows it.</summary>
    public enum EmotionType
    {
        None,
        Question,
        Exclamation,
        Joy,
        Hint,
        Love,
        Happen,
        Flurry,
        Sparkle,
        Anger,
        Depressed,
        Surprise,
        Anxious,
        Happy,
        ExQuestion,
        /// <summary>
        /// Equals the number of names above it, 15 with None, as long as new emotions are put
        /// before it.
        /// </summary>
        Max,
    }
}

/// <summary>
/// Serves two events. FocusCharacter ignores isForceForcus, while ForceFocusCharacter uses it both
/// to light and to lock the slot.
/// </summary>
public sealed record FocusCharacterParam(TargetType target, TargetLayer layer, bool isCondAnd, bool isForceForcus);

public readonly record struct SetBodyImageSpriteParam(
    TargetType target, TargetLayer layer, bool isCondAnd, string faceName, string accessoryName,
    Sprite? bodySprite, Texture? bodyAplhaTex, SpriteAtlas? faceAtlas, SpriteAtlas? accessoryAtlas);

/// <param name="colorValue">A component below 0 keeps the current one.</param>
public readonly record struct SetBodyImageColorParam(
    TargetType target, TargetLayer layer, bool isCondAnd, float animTime, Color colorValue, Easing easeType,
    Action? onComplete);

/// <param name="isRoot">The position is meant without the slot's base offset.</param>
public readonly record struct MoveCharacterParam(
    TargetType target, TargetLayer layer, bool isCondAnd, float animTime, Vector3 moveValue, Easing easeType,
    Action? onComplete, bool isRoot);

public readonly record struct RotateCharacterParam(
    TargetType target, TargetLayer layer, bool isCondAnd, float animTime, Quaternion rotateValue, Easing easeType,
    Action? onComplete);

public readonly record struct ScaleCharacterParam(
    TargetType target, TargetLayer layer, bool isCondAnd, float animTime, Vector3 scale, Easing easeType,
    Action? onComplete);

/// <summary>
/// Shared by three events. The character shakes ignore layer, and ShakeRootObject ignores all four
/// addressing fields, since it moves the whole stage.
/// </summary>
public readonly record struct ShakeParam(
    TargetType target, TargetLayer targetLayer, Layer layer, bool isCondAnd, float duration, Vector3 strength,
    int vibrato, float randomness, bool snapping, bool fadeOut, Easing easeType, Action? onComplete);

public readonly record struct PunchParam(
    TargetType target, TargetLayer targetLayer, Layer layer, bool isCondAnd, float duration, Vector3 strength,
    int vibrato, bool snapping, Easing easeType, Action? onComplete);

/// <summary>
/// Unlike SetBodyImageColorParam, its handler does not update the slot's cached colour.
/// </summary>
public readonly record struct FadeParam(
    TargetType target, TargetLayer layer, bool isCondAnd, float animTime, float value, Easing easeType,
    Action? onComplete);

public readonly record struct ResetPositionParam(TargetType target, TargetLayer layer, bool isCondAnd);

public readonly record struct ResetCharaImageParam(TargetType target, TargetLayer layer, bool isCondAnd);

/// <summary>
/// The stage reads only centerCount of the three. The completion runs once, after the last slot has
/// reported, and not for each slot.
/// </summary>
public readonly record struct AdjustCharaBasePositionParam(
    int leftCount, int centerCount, int rightCount, Action? onComplete);

/// <param name="destroyTimer">0 or less keeps the effect.</param>
/// <param name="orderInLayer">Below 0 takes the slot's.</param>
public readonly record struct PlayBuiltInEffectParam(
    STORY_EFFECT_TYPE type, TargetType target, TargetLayer layer, bool isCondAnd, Vector3 position,
    Quaternion rotation, Vector3 scale, float destroyTimer, int orderInLayer);

public readonly record struct StopBuiltInEffectParam(
    STORY_EFFECT_TYPE type, TargetType target, TargetLayer layer, bool isCondAnd);
