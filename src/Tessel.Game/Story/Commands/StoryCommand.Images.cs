/*
 * Sets, moves, turns, scales and colours the pictures of a layer, and shakes the camera.
 * Command_SET_IMG loads a sprite and holds the story until it has been shown. The animated
 * commands share ImageTween, which reads the common fields, leaves the end value to ReadValue, and
 * then sends the payload for either the still or the effect image. A derived command thus supplies
 * two payloads and one way of reading.
 */
using static Story.StoryScene;

namespace Story;

/// <summary>The picture layers, each with a "STILL" and an "EFFECT" image, and the camera.</summary>
partial class StoryCommand
{
    /// <summary>Layer, picture, image type. An empty name clears the image.</summary>
    public class Command_SET_IMG : CommandBase
    {
        /// <summary>
        /// The path in lower case and without its extension, as Read leaves it. It serves as the
        /// key for loading, for preloading and for the record of images in use.
        /// </summary>
        protected string m_spriteName = "";

        private static readonly Vector2 StillPhotoSize = new(2048, 1566);

        private Layer m_Layer;
        private bool isEffect;
        private bool m_IsLoaded;

        public override bool Play()
        {
            owner.AssetCtrl.LoadFromCache<Sprite>(m_spriteName, StoryResourceController.Holder.Type.Asset, sprite =>
            {
                // Shown before the flag is set, so that the story cannot go on ahead of the
                // picture.
                Show(sprite);
                m_IsLoaded = true;
            });
            return false;
        }

        public override bool IsEnableGoNextCmd() => m_IsLoaded;

        public override string[]? GetAssetPaths() => NonEmpty(m_spriteName);

        protected virtual void Show(Sprite? sprite)
        {
            if (isEffect)
            {
                Data.m_UsedImage.SetEffectImage(m_spriteName, m_Layer);
                Send(EventId.SetEffectImageSprite, new SetEffectImageSpriteParam(m_Layer, sprite));
                return;
            }

            // The search is case-sensitive and relies on Read having put the name in lower case. A
            // path with "/stillimage" in it is sent with the fixed photo size, any other with a
            // zero size.
            var isPhoto = m_spriteName.Contains("/stillimage");
            Data.m_UsedImage.SetStillImage(m_spriteName, m_Layer);
            Send(
                EventId.SetStilImageSprite,
                new SetStilImageSpriteParam(m_Layer, sprite, isPhoto, isPhoto ? StillPhotoSize : Vector2.Zero));
        }

        private protected override void Read(FieldReader line)
        {
            (m_Layer, var name, isEffect) = (line.ImageLayer(), line.Text().ToLowerInvariant(), line.IsEffectImage());
            // Cuts at the last point: "BG/Room.Night.PNG" becomes "bg/room.night". A name without
            // a point is kept whole.
            m_spriteName = name.LastIndexOf('.') is >= 0 and var point ? name[..point] : name;
        }
    }

    /// <summary>Always sets the frame layer, whatever its fields say.</summary>
    public sealed class Command_SET_FRAME_IMG : Command_SET_IMG
    {
        /// <summary>
        /// Ignores the layer and image type that the inherited Read has stored, but the line must
        /// still have those fields, or reading it throws.
        /// </summary>
        protected override void Show(Sprite? sprite)
        {
            Data.m_UsedImage.SetStillImage(m_spriteName, Layer.BgFrame);
            Send(EventId.SetFrameImage, new SetFrameImageParam(Layer.BgFrame, sprite));
        }
    }

    /// <summary>Layer, time, the end value, image type, ease, wait.</summary>
    public abstract class ImageTween<T> : CommandTweens
        where T : struct
    {
        protected Layer m_Layer;
        protected float m_animTime;
        protected T value;

        private bool isEffect;

        /// <summary>
        /// Built anew on each access, and so to be read after Read has stored the values that go
        /// into it. The same holds for ForEffect.
        /// </summary>
        protected abstract (EventId Id, object Payload) ForStill { get; }

        protected abstract (EventId Id, object Payload) ForEffect { get; }

        protected override void Animate()
        {
            var (id, payload) = isEffect ? ForEffect : ForStill;
            Send(id, payload);
        }

        /// <summary>
        /// Must take exactly the fields of the end value: three for a vector or angles, four for a
        /// colour, one for an alpha. Taking more or fewer would shift the image type, ease and wait
        /// that follow.
        /// </summary>
        private protected abstract T ReadValue(FieldReader line);

        /// <summary>
        /// A time that is not a number counts as 0, but a missing field throws. Any image type
        /// other than the effect one means the still image.
        /// </summary>
        private protected override void Read(FieldReader line)
        {
            (m_Layer, m_animTime, value) = (line.ImageLayer(), line.LenientFloat(), ReadValue(line));
            isEffect = line.IsEffectImage();
            ReadEaseAndWait(line);
        }
    }

    public sealed class Command_MOVE_IMG : ImageTween<Vector3>
    {
        protected override (EventId, object) ForStill => (
            EventId.SetStillImagePosition,
            new SetStilImagePositionParam(m_Layer, m_animTime, value, tweenEaseType, Finish));

        protected override (EventId, object) ForEffect => (
            EventId.SetEffectImagePosition,
            new SetEffectImagePositionParam(m_Layer, m_animTime, value, tweenEaseType, Finish));

        private protected override Vector3 ReadValue(FieldReader line) => line.LenientTriple();
    }

    public sealed class Command_ROTATE_IMG : ImageTween<Quaternion>
    {
        protected override (EventId, object) ForStill => (
            EventId.SetStillImageRotation,
            new SetStilImageRotateParam(m_Layer, m_animTime, value, tweenEaseType, Finish));

        protected override (EventId, object) ForEffect => (
            EventId.SetEffectImageRotation,
            new SetEffectImageRotateParam(m_Layer, m_animTime, value, tweenEaseType, Finish));

        /// <summary>
        /// The three angles become a rotation here, while reading, so the payloads can pass the
        /// value on as it is.
        /// </summary>
        private protected override Quaternion ReadValue(FieldReader line) => Euler.ToRotation(line.LenientTriple());
    }

    public sealed class Command_SCALE_IMG : ImageTween<Vector3>
    {
        protected override (EventId, object) ForStill => (
            EventId.SetStillImageScale,
            new SetStilImageScaleParam(m_Layer, m_animTime, value, tweenEaseType, Finish));

        protected override (EventId, object) ForEffect => (
            EventId.SetEffectImageScale,
            new SetEffectImageScaleParam(m_Layer, m_animTime, value, tweenEaseType, Finish));

        private protected override Vector3 ReadValue(FieldReader line) => line.LenientTriple();
    }

    /// <summary>A component below 0 stays as it is. An image without a picture is a sheet of the colour.</summary>
    public class Command_SET_IMG_COLOR : ImageTween<Color>
    {
        protected override (EventId, object) ForStill => (
            EventId.SetStilImageColor,
            new SetStilImageColorParam(m_Layer, m_animTime, value, tweenEaseType, Finish));

        protected override (EventId, object) ForEffect => (
            EventId.SetEffectImageColor,
            new SetEffectImageColorParam(m_Layer, m_animTime, value, tweenEaseType, Finish));

        public override bool OnPress() => false;

        private protected override Color ReadValue(FieldReader line) => line.LenientColor();
    }

    public sealed class Command_FADE_IMG_ALPHA : Command_SET_IMG_COLOR
    {
        /// <summary>
        /// Takes one field instead of four and keeps the colour by means of the negative
        /// components: "0.5" gives (-1, -1, -1, 0.5). Text that is not a number gives alpha 0.
        /// </summary>
        private protected override Color ReadValue(FieldReader line) => new(-1, -1, -1, line.LenientFloat());
    }

    public sealed class Command_SHAKE_CAMERA : CommandShake
    {
        /// <summary>
        /// Uses the shake without slots, as it moves the root object and not a figure.
        /// </summary>
        protected override void Animate() => Send(EventId.ShakeRootObject, Shake());
    }
}
