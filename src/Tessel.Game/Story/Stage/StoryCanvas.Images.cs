/*
 * Applies sprites, colours and movements to the picture layers. Each handler casts its payload,
 * finds the layer's controller and picks the Normal or the Effect image. Sprites are set directly,
 * and a missing layer is passed over; the animated changes go through TweenOf, which reports
 * completion itself when there is nothing to animate.
 */
using Tessel.EventSystem;
using static Story.StoryLayerController;
using static Story.StoryScene;

namespace Story;

/// <summary>The events of the picture layers.</summary>
partial class StoryCanvas
{
    [StoryEventHandler(EventId.SetFrameImage)]
    public void SetFrameImage(object? param)
    {
        // Unboxing accepts only this exact record: another type throws, and so does null.
        var (layer, sprite) = (SetFrameImageParam)param!;
        // Writes to the same Normal image as SetStillImageSprite, so on one layer the later of the
        // two events wins. The frame is not fitted, whatever its layer.
        GetLayerController(layer)?.SetSprite(ImageType.Normal, sprite, isFit: false);
    }

    [StoryEventHandler(EventId.SetStilImageSprite)]
    public void SetStillImageSprite(object? param)
    {
        var (layer, sprite, hasSize, size) = (SetStilImageSpriteParam)param!;
        // Only the two cut-in layers ask for fitting; the other layers pass false.
        GetLayerController(layer)?.SetSprite(ImageType.Normal, sprite, IsCutIn(layer));
        if (hasSize)
        {
            GetLayerController(layer)?.ResizeImage(ImageType.Normal, size.X, size.Y);
        }
    }

    [StoryEventHandler(EventId.SetEffectImageSprite)]
    public void SetEffectImageSprite(object? param)
    {
        var (layer, sprite) = (SetEffectImageSpriteParam)param!;
        GetLayerController(layer)?.SetSprite(ImageType.Effect, sprite, IsCutIn(layer));
    }

    [StoryEventHandler(EventId.SetStilImageColor)]
    public void SetStillImageColor(object? param)
    {
        var (layer, time, (r, g, b, a), ease, done) = (SetStilImageColorParam)param!;
        // The completion is handed over twice, but only one side can use it: TweenOf when it finds
        // no tween, or else the tween it returns.
        TweenOf(layer, ImageType.Normal, done)?.DoFadeColor(time, r, g, b, a, ease, done);
    }

    [StoryEventHandler(EventId.SetEffectImageColor)]
    public void SetEffectImageColor(object? param)
    {
        var (layer, time, (r, g, b, a), ease, done) = (SetEffectImageColorParam)param!;
        // Negative components are passed on as they are, so keeping the current value is left to
        // DoFadeColor.
        TweenOf(layer, ImageType.Effect, done)?.DoFadeColor(time, r, g, b, a, ease, done);
    }

    [StoryEventHandler(EventId.SetStillImagePosition)]
    public void SetStillImagePosition(object? param)
    {
        var (layer, time, to, ease, done) = (SetStilImagePositionParam)param!;
        TweenOf(layer, ImageType.Normal, done)?.DoLocalMove(time, to, ease, done);
    }

    [StoryEventHandler(EventId.SetEffectImagePosition)]
    public void SetEffectImagePosition(object? param)
    {
        var (layer, time, to, ease, done) = (SetEffectImagePositionParam)param!;
        TweenOf(layer, ImageType.Effect, done)?.DoLocalMove(time, to, ease, done);
    }

    [StoryEventHandler(EventId.SetStillImageRotation)]
    public void SetStillImageRotation(object? param)
    {
        var (layer, time, to, ease, done) = (SetStilImageRotateParam)param!;
        TweenOf(layer, ImageType.Normal, done)?.DoRotate(time, to, ease, done);
    }

    [StoryEventHandler(EventId.SetEffectImageRotation)]
    public void SetEffectImageRotation(object? param)
    {
        var (layer, time, to, ease, done) = (SetEffectImageRotateParam)param!;
        TweenOf(layer, ImageType.Effect, done)?.DoRotate(time, to, ease, done);
    }

    [StoryEventHandler(EventId.SetStillImageScale)]
    public void SetStillImageScale(object? param)
    {
        var (layer, time, to, ease, done) = (SetStilImageScaleParam)param!;
        TweenOf(layer, ImageType.Normal, done)?.DoScale(time, to, ease, done);
    }

    [StoryEventHandler(EventId.SetEffectImageScale)]
    public void SetEffectImageScale(object? param)
    {
        var (layer, time, to, ease, done) = (SetEffectImageScaleParam)param!;
        TweenOf(layer, ImageType.Effect, done)?.DoScale(time, to, ease, done);
    }

    private static bool IsCutIn(Layer layer) => layer is Layer.CutIn or Layer.BackCutIn;

    /// <summary>Where the stage has no such image, there is nothing to wait for.</summary>
    private StoryTween? TweenOf(Layer layer, ImageType type, Action? onMissing)
    {
        // Null at any step ends the chain: no controller for the layer, no image of this type, or
        // no tween. Layout builds no piece for Layer.None or Layer.Max, for example.
        var tween = GetLayerController(layer)?.GetImage(type)?.Tween;
        if (tween is null)
        {
            // Runs before the handler returns, so a caller must be ready for its completion to
            // come during the call itself.
            onMissing?.Invoke();
        }

        return tween;
    }
}
