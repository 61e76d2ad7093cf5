/*
 * Carries the requests for picture layers to StoryCanvas, each naming a single layer and not a
 * set. The handlers send the Stil and frame records to a layer's Normal image and the Effect
 * records to its Effect image. Records with equal members are still not interchangeable, because
 * each handler casts to its own type.
 */
namespace Story;

// The payloads of the events that address a picture layer. A colour component below 0 keeps the current one.

public readonly record struct SetFrameImageParam(Layer layer, Sprite? sprite);

/// <summary>
/// The size is read only when hasSize is true, and it is applied after the sprite.
/// </summary>
public readonly record struct SetStilImageSpriteParam(Layer layer, Sprite? sprite, bool hasSize, Vector2 size);

/// <summary>
/// If the layer lacks the image, onComplete runs at once, so a waiting command goes on.
/// </summary>
public readonly record struct SetStilImageColorParam(
    Layer layer, float animTime, Color colorValue, Easing easeType, Action? onComplete);

public readonly record struct SetStilImagePositionParam(
    Layer layer, float animTime, Vector3 position, Easing easeType, Action? onComplete);

public readonly record struct SetStilImageRotateParam(
    Layer layer, float animTime, Quaternion rotateValue, Easing easeType, Action? onComplete);

public readonly record struct SetStilImageScaleParam(
    Layer layer, float animTime, Vector3 scale, Easing easeType, Action? onComplete);

public readonly record struct SetEffectImageSpriteParam(Layer layer, Sprite? sprite);

public readonly record struct SetEffectImageColorParam(
    Layer layer, float animTime, Color colorValue, Easing easeType, Action? onComplete);

public readonly record struct SetEffectImagePositionParam(
    Layer layer, float animTime, Vector3 position, Easing easeType, Action? onComplete);

public readonly record struct SetEffectImageRotateParam(
    Layer layer, float animTime, Quaternion rotateValue, Easing easeType, Action? onComplete);

public readonly record struct SetEffectImageScaleParam(
    Layer layer, float animTime, Vector3 scale, Easing easeType, Action? onComplete);
