/*
 * Changes the background, visibility and colours of the talk window by sending events to the
 * scene. The colours of the name and of its background can be locked: a flag in the story data
 * records the lock, the colour commands set or keep it, and the matching default commands clear
 * it. The text colour has no such flag here.
 */
using static Story.StoryScene;

namespace Story;

/// <summary>The look of the talk window.</summary>
partial class StoryCommand
{
    /// <summary>
    /// The field is optional and never throws. Just the exact text "1" locks; "01" or "true" does
    /// not.
    /// </summary>
    private static bool ReadLock(FieldReader line) => line.HasMore && line.Text() == "1";

    /// <summary>The index of a background. Also shows the window, which starts hidden.</summary>
    public sealed class Command_CHANGE_TALKUI : CommandBase
    {
        private int m_uiType;

        public override int MaxFields => 2;

        public override bool Play()
        {
            // The background is sent before the window is shown, so that it does not first appear
            // with the previous one. An index that is not a number counts as 0.
            Send(EventId.SetTalkTextBg, new SetTalkTextBgParam(m_uiType));
            return Send(EventId.SetTalkUIVisible, new SetTalkUIVisibleParam(isShow: true));
        }

        private protected override void Read(FieldReader line) => m_uiType = line.LenientInt();
    }

    public sealed class Command_HIDE_TALKUI : CommandBase
    {
        public override bool Play() => Send(EventId.SetTalkUIVisible, new SetTalkUIVisibleParam(isShow: false));
    }

    public sealed class Command_SHAKE_TALKUI : CommandShake
    {
        protected override void Animate() => Send(EventId.ShakeTalkTextBg, Shake());
    }

    /// <summary>Red, green, blue, alpha.</summary>
    public sealed class Command_CHANGE_TALK_TEXT_COLOR : CommandBase
    {
        private Color m_color;

        public override bool Play() => Send(EventId.SetTalkTextColor, new SetTalkTextColorParam(m_color));

        private protected override void Read(FieldReader line) => m_color = line.LenientColor();
    }

    public sealed class Command_CHANGE_TALK_TEXT_DEFAULT_COLOR : CommandBase
    {
        /// <summary>
        /// Asks for a reset instead of naming a colour, so the default text colour is up to the
        /// receiver of the event.
        /// </summary>
        public override bool Play() => Send(EventId.SetTalkTextColor, new SetTalkTextColorParam(isReset: true));
    }

    /// <summary>Red, green, blue, alpha, and optionally "1" to keep the colour through the following talks.</summary>
    public sealed class Command_CHANGE_NAME_UI_BG_COLOR : CommandBase
    {
        private Color m_color;
        private bool m_IsLock;

        public override bool Play()
        {
            // A lock that is already on survives a change without one: false || true stays true.
            // Command_CHANGE_NAME_UI_BG_DEFAULT_COLOR turns it off.
            Data.SetCharaNameBGColorChanged(m_IsLock || Data.IsCharaNameBGColorChenged);
            return Send(EventId.SetCharaNameBgColor, new SetCharaNameBgColorParam(m_color));
        }

        private protected override void Read(FieldReader line)
        {
            // Limits each component to 0 to 1, so 1.5 becomes 1 and -0.2 becomes 0. A negative
            // value therefore does not keep the old component, as it does for images.
            var rgba = Vector4.Clamp(line.LenientColor().ToVector4(), Vector4.Zero, Vector4.One);
            (m_color, m_IsLock) = (new Color(rgba.X, rgba.Y, rgba.Z, rgba.W), ReadLock(line));
        }
    }

    public sealed class Command_CHANGE_NAME_UI_BG_DEFAULT_COLOR : CommandBase
    {
        /// <summary>
        /// Taken from the talk command, so that both use the same colour.
        /// </summary>
        public static readonly Color DEFAULT_COLOR = Command_TALK.DEFAULT_COLOR;

        public override bool Play()
        {
            // Drops the lock along with the colour; with the reset alone, the default colour would
            // count as locked.
            Data.SetCharaNameBGColorChanged(false);
            return Send(EventId.SetCharaNameBgColor, new SetCharaNameBgColorParam(DEFAULT_COLOR));
        }
    }

    /// <inheritdoc cref="Command_CHANGE_NAME_UI_BG_COLOR"/>
    public sealed class Command_CHANGE_CHARA_NAME_COLOR : CommandBase
    {
        private Color m_color;
        private bool m_IsLock;

        public override bool Play()
        {
            // Follows the same rule as the name background but has a flag of its own, so either
            // can be locked without the other.
            Data.SetCharaNameColorChanged(m_IsLock || Data.IsCharaNameColorChenged);
            return Send(EventId.SetCharaNameColor, new SetCharaNameColorParam(m_color));
        }

        /// <summary>
        /// The components are passed on as read, without being limited to 0 to 1.
        /// </summary>
        private protected override void Read(FieldReader line) =>
            (m_color, m_IsLock) = (line.LenientColor(), ReadLock(line));
    }

    public sealed class Command_CHANGE_CHARA_NAME_DEFAULT_COLOR : CommandBase
    {
        public override bool Play()
        {
            // Releases the lock on the name colour and leaves that of the background alone.
            Data.SetCharaNameColorChanged(false);
            return Send(EventId.SetCharaNameColor, new SetCharaNameColorParam(Color.White));
        }
    }
}
