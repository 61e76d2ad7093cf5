namespace Tessel.Chibi;

/// <summary>The signs that a chibi can show at its head.</summary>
public enum ChibiCharaEffectType
{
    Laugh = 1,
    Sweat,
    Joy,
    Surprise,
    Sigh,
    Note,
    Cheers,
    Anger,
    Sad,
    Smile,
    Note2,
    Pigeon,
    Note_s,
    Note2_s,
    Cheers_s,
    ZZZ = 19,
}
