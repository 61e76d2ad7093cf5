namespace Tessel.Data;

/// <summary>The kinds of sound that have a volume of their own.</summary>
public enum SoundType
{
    VOICE,
    BGM,
    SE,
}
