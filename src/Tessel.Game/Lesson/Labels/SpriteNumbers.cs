namespace Tessel.LessonPlay;

/// <summary>The pictures of the digits 0 to 9, by index.</summary>
public sealed class SpriteNumbers : Component
{
    [Authored] private Sprite[] sprites_ = [];

    /// <summary>The picture of a digit; anything but 1 to 9 gets the picture of 0.</summary>
    public Sprite Get(int num) => sprites_[num is >= 1 and <= 9 ? num : 0];

    [Template]
    private static Node Layout(SpriteNumbers numbers)
    {
        numbers.sprites_ = [.. Enumerable.Range(0, 10).Select(digit => Skin.Load($"Lesson/Digits/{digit}"))];
        return Ui.Group("SpriteNumbers");
    }
}
