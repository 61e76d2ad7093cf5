/*
 * Starts and stops the built-in particle effects on character slots. A base class for starting and
 * one for stopping read the line in Read and send a single event in Play, while the sealed
 * commands add just the effect type. A SET command and its DELETE command have to pass the same
 * type, as the stop event names an effect by type and slots alone.
 */
using static Story.STORY_EFFECT_TYPE;
using static Story.StoryScene;

namespace Story;

/// <summary>The particle effects on characters.</summary>
partial class StoryCommand
{
    /// <summary>Slots, x, y, three angles, three scales, lifetime, sorting order.</summary>
    public abstract class CommandEffectBase(STORY_EFFECT_TYPE type) : CommandBase
    {
        // In front of the figure that it belongs to.
        private const float Depth = -110;

        private SlotAddress slots = SlotAddress.Nobody;
        private Vector3 m_generatePosition;
        private Vector3 m_generateRotation;
        private Vector3 m_generateScale = Vector3.One;
        private float m_destroyTimer = -1;
        private int m_orderInLayer = -1;

        /// <summary>
        /// The name, three slot fields, two for the position, three angles, three scales, lifetime
        /// and sorting order make 14.
        /// </summary>
        public override int MaxFields => 14;

        public override bool Play() => Send(EventId.PlayBuiltInEffect, new PlayBuiltInEffectParam(
            type, slots.Target, slots.Layer, slots.IsAnd, m_generatePosition, Euler.ToRotation(m_generateRotation),
            m_generateScale, m_destroyTimer, m_orderInLayer));

        /// <summary>
        /// The tuple is evaluated from left to right, so its order is the order of the fields. The
        /// depth is not in the script: "10,20" becomes (10, 20, -110). A sorting order that is not
        /// a number gives -1, but a missing one still throws.
        /// </summary>
        private protected override void Read(FieldReader line) =>
            (slots, m_generatePosition, m_generateRotation, m_generateScale, m_destroyTimer, m_orderInLayer) =
            (line.Slots(), line.Pair().WithZ(Depth), line.Triple(), line.Triple(), line.Float(), line.IntOr(-1));
    }

    /// <summary>Slots.</summary>
    public abstract class CommandResetEffectBase(STORY_EFFECT_TYPE type) : CommandBase
    {
        private SlotAddress slots = SlotAddress.Nobody;

        public override int MaxFields => 4;

        public override bool Play() =>
            Send(EventId.StopBuiltInEffect, new StopBuiltInEffectParam(type, slots.Target, slots.Layer, slots.IsAnd));

        private protected override void Read(FieldReader line) => slots = line.Slots();
    }

    public sealed class Command_SET_SPARK_EFFECT() : CommandEffectBase(RIVAL_SPARK);

    public sealed class Command_SET_DROP_CHERRY_EFFECT() : CommandEffectBase(DROP_CHERRY_BLOSSOM);

    public sealed class Command_SET_FLOAT_HEART_EFFECT() : CommandEffectBase(RISE_HEART);

    public sealed class Command_DELETE_SPARK_EFFECT() : CommandResetEffectBase(RIVAL_SPARK);

    public sealed class Command_DELETE_DROP_CHERRY_EFFECT() : CommandResetEffectBase(DROP_CHERRY_BLOSSOM);

    public sealed class Command_DELETE_FLOAT_HEART_EFFECT() : CommandResetEffectBase(RISE_HEART);
}
