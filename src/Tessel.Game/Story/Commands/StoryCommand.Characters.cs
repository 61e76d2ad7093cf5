using static Story.ApplyEmotionParam;
using static Story.StoryScene;

namespace Story;

/// <summary>Animating the characters on the stage.</summary>
partial class StoryCommand
{
    /// <summary>Slots, time, x, y, z, ease, wait.</summary>
    public abstract class CharaTransform : CommandTweens
    {
        protected float seconds;
        protected Vector3 value;
        private protected SlotAddress slots = SlotAddress.Nobody;

        public override int MaxFields => 10;

        private protected override void Read(FieldReader line)
        {
            (slots, seconds, value) = (line.Slots(), line.Float(), line.Triple());
            ReadEaseAndWait(line);
        }
    }

    /// <summary>Also takes a last flag; off, the position counts from where the slot has been shifted to.</summary>
    public sealed class Command_MOVE_CHARA : CharaTransform
    {
        private bool isRoot = true;

        public override int MaxFields => 11;

        protected override void Animate() => Send(
            EventId.MoveCharacter,
            new MoveCharacterParam(
                slots.Target, slots.Layer, slots.IsAnd, seconds, value, tweenEaseType, Finish, isRoot));

        private protected override void Read(FieldReader line)
        {
            base.Read(line);
            isRoot = !line.HasMore || line.Flag();
        }
    }

    public sealed class Command_ROTATE_CHARA : CharaTransform
    {
        protected override void Animate() => Send(EventId.RotateCharacter, new RotateCharacterParam(
            slots.Target, slots.Layer, slots.IsAnd, seconds, Euler.ToRotation(value), tweenEaseType, Finish));
    }

    public sealed class Command_SCALE_CHARA : CharaTransform
    {
        protected override void Animate() => Send(
            EventId.ScaleCharacter,
            new ScaleCharacterParam(slots.Target, slots.Layer, slots.IsAnd, seconds, value, tweenEaseType, Finish));
    }

    /// <summary>Slots, time, red, green, blue, alpha, ease, wait. A component below 0 stays as it is.</summary>
    public sealed class Command_SET_CHARA_COLOR : CommandTweens
    {
        private SlotAddress slots;
        private float seconds;
        private Color color;

        protected override void Animate() => Send(
            EventId.SetBodyImageColor,
            new SetBodyImageColorParam(slots.Target, slots.Layer, slots.IsAnd, seconds, color, tweenEaseType, Finish));

        private protected override void Read(FieldReader line)
        {
            (slots, seconds, color) = (line.Slots(), line.LenientFloat(), line.LenientColor());
            ReadEaseAndWait(line);
        }
    }

    /// <summary>Slots, and then the fields of any shake but for the ease.</summary>
    public abstract class CharaShake : CommandShake
    {
        private protected SlotAddress slots = SlotAddress.Nobody;

        public override int MaxFields => 12;

        private protected override void Read(FieldReader line)
        {
            slots = line.Slots();
            ReadShake(line);
            waitCommandFlag = line.Flag();
        }
    }

    /// <summary>With a vibrato of 1 it is a single push, such as a hop or a nod.</summary>
    public sealed class Command_SHAKE_CHARA : CharaShake
    {
        protected override void Animate()
        {
            if (vibrateRate == 1)
            {
                Send(EventId.PunchCharacter, new PunchParam(
                    slots.Target, slots.Layer, Layer.None, slots.IsAnd, shakeTime, shakeValue.WithZ(), vibrateRate,
                    snapping, tweenEaseType, Finish));
            }
            else
            {
                Send(EventId.ShakeCharacter, Shake(slots.Target, slots.Layer, slots.IsAnd));
            }
        }
    }

    public sealed class Command_SHAKE_CHARA_BODY : CharaShake
    {
        protected override void Animate() =>
            Send(EventId.ShakeBodyImage, Shake(slots.Target, slots.Layer, slots.IsAnd));
    }

    /// <summary>Target, layer, x, y, emotion. Shows a mark beside a figure.</summary>
    public sealed class Command_EMO : CommandBase
    {
        private SlotAddress slots = SlotAddress.Nobody;
        private Vector2 position;
        private EmotionType emotion;

        public override int MaxFields => 6;

        public override bool Play() =>
            Send(EventId.ApplyEmotion, new ApplyEmotionParam(slots.Target, slots.Layer, true, position, emotion));

        private protected override void Read(FieldReader line) => (slots, position, emotion) =
            (line.Place(), new Vector2(line.LenientFloat(), line.LenientFloat()), line.Text().ToEnum<EmotionType>());
    }
}
