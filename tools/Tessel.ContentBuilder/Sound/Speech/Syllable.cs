namespace Tessel.ContentBuilder.Sound;

/// <summary>One beat of babble, or a pause.</summary>
/// <param name="Vowel">One of "aiueo", 'n' for a hum, or a space for silence.</param>
/// <param name="Hiss">The centre in hertz of the noise with which it starts; 0 for a soft start.</param>
/// <param name="Beats">Its length.</param>
/// <param name="Pitch">In semitones from the speaker's middle.</param>
/// <param name="Slide">The semitones by which the pitch moves within it.</param>
internal readonly record struct Syllable(
    char Vowel, float Hiss = 0, float Beats = 1, float Pitch = 0, float Slide = -0.5f)
{
    public bool IsPause => Vowel == ' ';
}
