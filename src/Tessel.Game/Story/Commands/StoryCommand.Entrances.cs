/*
 * Brings figures onto the stage, fades them, and takes them off again. The data holder keeps a
 * fading mark per slot address: Fade sets it and clears it at the end, and WhenNotFading holds
 * back entrances and new fades until it is clear. Entering seats a speaker in a slot and loads the
 * pictures one after another; leaving unseats the speaker at once but clears the pictures after
 * the animation. Commands that wait return false from Play and report their end through
 * IsEnableGoNextCmd.
 */
using static Story.StoryScene;

namespace Story;

/// <summary>Putting characters on the stage and taking them off.</summary>
partial class StoryCommand
{
    /// <summary>
    /// Looks at the fading mark again each time the routine is resumed. The action runs in the same
    /// step as the check that finds the mark clear, so no frame passes between the two in which
    /// another fade could begin.
    /// </summary>
    private static IEnumerator WhenNotFading(StoryScene scene, SlotAddress slots, Action start)
    {
        while (scene.m_DataHolder.IsCharaImageFading(slots.Target, slots.Layer, slots.IsAnd))
        {
            yield return null;
        }

        start();
    }

    private static void Fade(StoryScene scene, SlotAddress slots, float seconds, float alpha, Easing ease, Action onEnd)
    {
        var (target, layer, isAnd) = slots;
        // The mark has to be set before the dispatch. If the event called back at once, setting it
        // afterwards would leave the slot marked as fading, and WhenNotFading would wait for ever.
        scene.m_DataHolder.SetCharaImageFading(target, layer, isAnd, true);
        scene.Event.Dispatch(EventId.FadeCharacter, new FadeParam(target, layer, isAnd, seconds, alpha, ease, () =>
        {
            // Cleared before the caller's action, so that whatever onEnd does already finds the
            // slot free.
            scene.m_DataHolder.SetCharaImageFading(target, layer, isAnd, false);
            onEnd();
        }));
    }

    /// <summary>
    /// Takes the speaker out of the slot without touching the picture. A slot where no speaker is
    /// found is left as it is.
    /// </summary>
    private static void Unseat(StoryScene scene, SlotAddress slots)
    {
        if (scene.m_DataHolder.GetStoryChara(slots.Target, slots.Layer) is { } speaker)
        {
            (speaker.TargetType, speaker.TargetLayer) = (TargetType.NONE, TargetLayer.NONE);
        }
    }

    /// <summary>
    /// Empties the record of the pictures in use as well as the figure itself, so that the two
    /// agree.
    /// </summary>
    private static void ClearPictures(StoryScene scene, SlotAddress slots)
    {
        scene.m_DataHolder.m_UsedImage.SetCharaImage(slots.Target, slots.Layer, slots.IsAnd, "", "", "", "");
        scene.Event.Dispatch(EventId.ResetCharaImage, new ResetCharaImageParam(slots.Target, slots.Layer, slots.IsAnd));
    }

    /// <summary>
    /// Slots, speaker, body, face, accessory, atlas set, reset flag. A new figure is transparent until it is faded in.
    /// </summary>
    public sealed class Command_SET_CHARA_IN : CommandBase
    {
        public const int DefaultFaceId = 0;
        public const int DefaultAccessoryId = 1;

        /// <summary>
        /// The name, three slot fields, speaker, body, face, accessory, atlas set and reset flag
        /// make 10.
        /// </summary>
        private const int FieldCount = 10;

        private SlotAddress slots = SlotAddress.Nobody;
        private int targetId;
        private bool isReset;
        private string bodyPath = "";
        private string maskPath = "";
        private (string Atlas, string Name) face = ("", "");
        private (string Atlas, string Name) accessory = ("", "");
        /// <summary>
        /// Also true for a line that is too short, which makes Play do nothing and lets the story
        /// go on.
        /// </summary>
        private bool m_IsLoaded;

        public override void Setup(string[] fields)
        {
            // A line that is too short has nothing to show, and so nothing to wait for.
            m_IsLoaded = fields.Length < FieldCount;
            if (!m_IsLoaded)
            {
                base.Setup(fields);
            }
        }

        public override bool Play()
        {
            if (!m_IsLoaded)
            {
                owner.StartRoutine(WhenNotFading(owner, slots, Place));
            }

            // The pictures arrive through callbacks, so the command is not done yet; Show sets
            // m_IsLoaded when they are there.
            return false;
        }

        public override bool IsEnableGoNextCmd() => m_IsLoaded;

        public override string[]? GetAssetPaths() => NonEmpty(bodyPath, maskPath, face.Atlas, accessory.Atlas);

        private protected override void Read(FieldReader line)
        {
            (slots, targetId) = (line.Slots(), line.Int());
            var (bodyId, faceId, accessoryId, set) = (line.Int(), line.Int(), line.Int(), line.Int());
            isReset = line.Flag();

            // The paths are built from the character's id and not the speaker's, so the speaker
            // has to be declared before this line is set up.
            var charaId = Data.GetStoryChara(targetId)?.CharaId ?? throw Undeclared(targetId);
            bodyPath = ResourcePath.GetStoryBodyImagePath(charaId, set, bodyId);
            maskPath = ResourcePath.GetStoryBodyAlphaPath(charaId, set, bodyId);
            // Face 0 is the default and needs no atlas, so its path and name stay empty; face 1 is
            // the first to be looked up.
            if (faceId > DefaultFaceId)
            {
                face.Atlas = ResourcePath.GetStoryFaceAtlasPath(charaId, set);
                face.Name = ResourcePath.GetStoryFaceImageName(charaId, faceId);
            }

            // Here the default is 1, so both 0 and 1 leave the accessory out, and 2 is the first
            // to be looked up.
            if (accessoryId > DefaultAccessoryId)
            {
                accessory.Atlas = ResourcePath.GetStoryAccessoryAtlasPath(charaId, set);
                accessory.Name = ResourcePath.GetStoryAccessoryImageName(charaId, accessoryId);
            }
        }

        private void Place()
        {
            // Cannot be null as long as the speaker stays declared, because Read has already
            // thrown for an undeclared one.
            var speaker = Data.GetStoryChara(targetId)!;
            (speaker.TargetType, speaker.TargetLayer) = (slots.Target, slots.Layer);
            if (isReset)
            {
                ClearPictures(owner, slots);
            }

            // Each load starts in the callback of the one before, so Show runs once, with all four
            // results in hand. Any of them may be null, and is passed on as such.
            Load<Sprite>(bodyPath, body =>
                Load<SpriteAtlas>(face.Atlas, faces =>
                    Load<SpriteAtlas>(accessory.Atlas, accessories =>
                        Load<Texture>(maskPath, mask => Show(body, mask, faces, accessories)))));
        }

        private void Load<T>(string path, Action<T?> onLoaded)
            where T : Entity =>
                owner.AssetCtrl.LoadFromCache(path, StoryResourceController.Holder.Type.Asset, onLoaded);

        private void Show(Sprite? body, Texture? mask, SpriteAtlas? faces, SpriteAtlas? accessories)
        {
            var (target, layer, isAnd) = slots;
            // Records the same paths that were loaded, under the same slots that ClearPictures
            // later empties.
            Data.m_UsedImage.SetCharaImage(target, layer, isAnd, bodyPath, maskPath, face.Atlas, accessory.Atlas);
            m_IsLoaded = Send(
                EventId.SetBodyImageSprite,
                new SetBodyImageSpriteParam(
                    target, layer, isAnd, face.Name, accessory.Name, body, mask, faces, accessories));
        }
    }

    /// <summary>Does nothing; characters leave by fading or moving out.</summary>
    public sealed class Command_SET_CHARA_OUT : CommandBase;

    /// <summary>Target, layer, time, alpha, ease. The story goes on while the figure fades.</summary>
    public sealed class Command_SET_CHARA_FADEOUT : CommandBase
    {
        private SlotAddress slots;
        private float seconds;
        private float alpha;
        private Easing ease;

        /// <summary>
        /// IsDone covers the wait and the start of the fade, not the fade itself, because Leave
        /// returns as soon as the event is sent.
        /// </summary>
        public override bool Play() => owner.StartRoutine(WhenNotFading(owner, slots, Leave)).IsDone;

        private protected override void Read(FieldReader line) =>
            (slots, seconds, alpha, ease) = (line.Place(), line.Float(), line.Float(), line.Ease());

        /// <summary>
        /// The speaker loses the slot before the fade begins, but the pictures stay until it ends,
        /// or the figure would vanish at once. The fade goes by the slots and so does not need the
        /// speaker.
        /// </summary>
        private void Leave()
        {
            Unseat(owner, slots);
            Fade(owner, slots, seconds, alpha, ease, () => ClearPictures(owner, slots));
        }
    }

    /// <summary>Target, layer, time, x, y, z, ease. The story goes on while the figure moves.</summary>
    public sealed class Command_SET_CHARA_MOVEOUT : CommandBase
    {
        private SlotAddress slots;
        private float seconds;
        private Vector3 position;
        private Easing ease;

        /// <summary>
        /// Does not wait for a running fade, unlike the fade out. The pictures are cleared when the
        /// move ends.
        /// </summary>
        public override bool Play()
        {
            Unseat(owner, slots);
            return Send(EventId.MoveCharacter, new MoveCharacterParam(
                slots.Target, slots.Layer, true, seconds, position, ease, () => ClearPictures(owner, slots), true));
        }

        private protected override void Read(FieldReader line) =>
            (slots, seconds, position, ease) = (line.Place(), line.Float(), line.Triple(), line.Ease());
    }

    /// <summary>A fade of figures, which waits for one that is already running on the same slot.</summary>
    public abstract class CommandFadeCharaBase : CommandTweens
    {
        protected float m_fadeTime;
        protected float m_fadeTo = 1;
        private protected SlotAddress slots = SlotAddress.Nobody;

        private bool hasStarted;

        /// <summary>
        /// The base runs first, so that hasStarted is read after it. Until Animate has set the
        /// field, the result is false.
        /// </summary>
        public override bool Play() => base.Play() && hasStarted;

        /// <summary>
        /// IsDone is read once, when StartRoutine returns. It is true if the wait was already over
        /// and the fade has been sent, and false if an earlier fade still holds the slot.
        /// </summary>
        protected override void Animate() => hasStarted = owner.StartRoutine(
            WhenNotFading(owner, slots, () => Fade(owner, slots, m_fadeTime, m_fadeTo, tweenEaseType, Finish))).IsDone;
    }

    /// <summary>Slots, time, alpha, ease, wait.</summary>
    public sealed class Command_FADE_CHARA : CommandFadeCharaBase
    {
        public override int MaxFields => 8;

        private protected override void Read(FieldReader line)
        {
            (slots, m_fadeTime, m_fadeTo) = (line.Slots(), line.Float(), line.Float());
            ReadEaseAndWait(line);
        }
    }

    /// <summary>Slots, which make no difference. Moves the sides apart if the centre is taken, else together.</summary>
    public sealed class Command_ADJUST_CHARA_POSITION : CommandBase
    {
        private bool m_IsCompleted;

        public override bool Play()
        {
            // Sends the number of characters at the left, centre and right as they are now; the
            // callback marks the command as done.
            Send(EventId.AdjustCharaBaseCount, new AdjustCharaBasePositionParam(
                Data.GetCharaCount(TargetType.L),
                Data.GetCharaCount(TargetType.C),
                Data.GetCharaCount(TargetType.R),
                () => m_IsCompleted = true));
            return false;
        }

        public override bool IsEnableGoNextCmd() => m_IsCompleted;

        public override bool Skip() => false;

        /// <summary>
        /// The fields are read and dropped, yet a missing one, or a flag that is not a number,
        /// still throws.
        /// </summary>
        private protected override void Read(FieldReader line) => line.Slots();
    }
}
