/*
 * Fills a page with one character's pictures, texts and colour, and scrolls a tiled pattern behind
 * them. Set copies the data into the widgets, while Init works out the tiling from the node's
 * size, again on each enable and each change of the rect. Init and OnFrame share the background's
 * UvRect: Init keeps the offset and replaces the size, OnFrame replaces Y and keeps the rest, so
 * neither undoes the other.
 */
using System.Text;

namespace Tessel.UI;

/// <summary>One character's introduction, over a pattern that drifts by in the character's colour.</summary>
public sealed partial class AdviceSnapViewItem : Component
{
    /// <summary>
    /// In pattern heights per unit of Clock.Time: at 0.45, a whole pattern passes in about 2.2
    /// units.
    /// </summary>
    private const float DriftSpeed = -0.45f;

    private static readonly string[] NameLetters = ["<color=#5b5b5b>{0}</color>", "<color=#868686>{0}</color>"];

    [Authored] private Image serifImage;
    [Authored] private Image charaImage;
    [Authored] private RawImage background;
    [Authored] private Label nameText;
    [Authored] private Label engNameText;
    [Authored] private Label anotherNameText;
    [Authored] private Label voiceText;
    [Authored] private Label ageText;
    [Authored] private Label gradeText;
    [Authored] private Label originText;
    [Authored] private Label heightText;
    [Authored] private Label birthDayText;
    [Authored] private Label bloodTypeText;
    [Authored] private Label hobbyText;
    [Authored] private Label introductionText;
    [Authored] private Label postText;

    /// <summary>Repeats the background's pattern across the page, at two of its pixels a unit.</summary>
    public void Init() =>
        background.UvRect = new Rect(background.UvRect.Min, Node.Size / background.Source!.Size * 2);

    public void Set(CharaIntroductionData data)
    {
        (charaImage.Sprite, serifImage.Sprite) = (data.sprite, data.SerifSprite);
        nameText.Text = Shaded(data.Name.Text);
        engNameText.Text = data.EngName.Text;
        anotherNameText.Text = data.AnotherName.Text;
        voiceText.Text = $"CV {data.CharactorVoice}";
        voiceText.Color = background.Color = data.CharactorColor;
        postText.Text = data.IsTeacher ? TextTemp.Post : TextTemp.Grade;
        ageText.Text = data.Age;
        gradeText.Text = data.Grade;
        originText.Text = data.Origin;
        heightText.Text = data.Height;
        birthDayText.Text = data.BirthDay;
        bloodTypeText.Text = data.BloodType;
        hobbyText.Text = data.Hobby;
        introductionText.Text = data.Introduction;
    }

    protected override void OnEnabled() => Init();

    protected override void OnRectChanged() => Init();

    /// <summary>
    /// The offset comes from the clock, not from a running sum, so enabling the item again does not
    /// restart the drift.
    /// </summary>
    protected override void OnFrame() => background.UvRect = background.UvRect with { Y = Clock.Time * DriftSpeed };

    private static string Shaded(string name)
    {
        var (text, letters) = (new StringBuilder(), 0);
        foreach (var letter in name.EnumerateRunes())
        {
            // Spaces stay untagged and do not advance the count, so the shades alternate over
            // visible letters: "ABC DE" takes shades 0, 1, 0, then 1, 0.
            text.AppendFormat(letter.Value == ' ' ? "{0}" : NameLetters[letters++ % NameLetters.Length], letter);
        }

        return text.ToString();
    }
}
