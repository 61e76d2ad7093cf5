namespace Tessel.LessonPlay;

/// <summary>A number drawn in digit pictures, as many places as it has digit images, led by zeros.</summary>
public sealed class LessonTurnView : Component
{
    private const float DigitWidth = 40;

    [Authored] private SpriteNumbers sprite_number;
    [Authored] private Image[] sprite_digit_ = [];

    /// <summary>Shows the number; a negative one hides every digit.</summary>
    public void DoUpdate(int num)
    {
        SetDisplay(num);
        SetNumber(num);
    }

    public void SetDisplay(int num)
    {
        foreach (var digit in sprite_digit_)
        {
            digit.Enabled = num >= 0;
        }
    }

    /// <summary>The images hold the least significant digit first.</summary>
    public void SetNumber(int num)
    {
        foreach (var digit in sprite_digit_)
        {
            digit.Sprite = sprite_number.Get(num % 10);
            num /= 10;
        }
    }

    [Template]
    private static Node Layout(LessonTurnView view)
    {
        var digits = new Node[2];
        var node = Ui.Group("TurnView").Size(DigitWidth * 2, 60).NoHits().Children(
            Ui.Widget<SpriteNumbers>("Numbers").Into(out view.sprite_number),
            Ui.Image("Ones").Size(DigitWidth, 60).At(DigitWidth / 2, 0).Into(out digits[0]),
            Ui.Image("Tens").Size(DigitWidth, 60).At(-DigitWidth / 2, 0).Into(out digits[1]));
        view.sprite_digit_ = [.. digits.Select(digit => digit.Get<Image>()!)];
        return node;
    }
}
