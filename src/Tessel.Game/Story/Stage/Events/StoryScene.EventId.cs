/*
 * Names the requests that StoryEventHandler attributes tie to methods such as those of
 * StoryCanvas. Each handler casts its payload to one type, so an id and its record must be changed
 * together.
 */
namespace Story;

partial class StoryScene
{
    /// <summary>What commands ask of the stage and, from <see cref="SetTalkTextBg"/> on, of the menu.</summary>
    public enum EventId
    {
        ApplyEmotion,
        FocusCharacter,
        ForceFocusCharacter,
        SetBodyImageSprite,
        SetBodyImageColor,
        MoveCharacter,
        RotateCharacter,
        ScaleCharacter,
        ShakeCharacter,
        PunchCharacter,
        /// <summary>
        /// Has the same handler as ShakeCharacter, so on the stage both do the same.
        /// </summary>
        ShakeBodyImage,
        ShakeRootObject,
        FadeCharacter,
        ResetPosition,
        SetFrameImage,
        SetStilImageSprite,
        SetStilImageColor,
        SetStillImagePosition,
        SetStillImageRotation,
        SetStillImageScale,
        SetEffectImageSprite,
        SetEffectImageColor,
        SetEffectImagePosition,
        SetEffectImageRotation,
        SetEffectImageScale,
        PlayBuiltInEffect,
        StopBuiltInEffect,
        ResetCharaImage,
        /// <summary>
        /// Its payload is AdjustCharaBasePositionParam, despite the different name.
        /// </summary>
        AdjustCharaBaseCount,
        SetTalkTextBg,
        SetTalkUIVisible,
        ShakeTalkTextBg,
        SetTalkTextColor,
        SetCharaNameBgColor,
        SetCharaNameColor,
        VisibleVoiceIcon,
        AppendTalkLog,
    }
}
