/*
 * Fills a character's name plate with both names, the character's colours and an optional grade
 * icon. Set by id looks the character up and hands it to the other Set, which writes the texts,
 * passes Paint as the callback that receives the colours, and then settles the icon together with
 * the width of the Japanese name.
 */
namespace Tessel.OutGame;

/// <summary>A character's name plate, in both scripts and in the character's colours.</summary>
public sealed partial class CharaNameMosaic : Component
{
    public const float NAME_WIDTH_ENABLE_GRADE = 222;
    public const float NAME_WIDTH_UNENABLE_GRADE = 255;

    /// <summary>In the order of their sprites; 100 is a teacher.</summary>
    private static readonly int[] Grades = [1, 2, 3, 100];

    [Authored] private Image nameShadowJpn;
    [Authored] private Image nameBaseJpn;
    [Authored] private Image nameFrameJpn;
    [Authored] private Image namePattern1;
    [Authored] private Image namePattern2;
    [Authored] private Image namePattern3;
    [Authored] private Image nameShadowEng;
    [Authored] private Image nameBaseEng;
    [Authored] private RichText nameJpn;
    [Authored] private Label nameEng;
    [Authored] private Image gradeIcon;
    [Authored] private Sprite[] gradeSprites;

    public void Set(int charaId, bool isVisibleGradeIcon) =>
        Set(GlobalDataManager.I.Data.Chara.Get(charaId)!, isVisibleGradeIcon);

    public void Set(Chara chara, bool isVisibleGradeIcon)
    {
        nameJpn.Text = chara.Name;
        nameEng.Text = chara.EnglishName.ToUpperInvariant();
        GlobalDataManager.I.GetCharaColor(chara.Id, Paint);

        // The position in Grades is also the index into gradeSprites, so grade 100 takes sprite 3
        // and the two arrays must keep the same order. An unlisted grade gives -1, for which
        // ElementAtOrDefault returns null, and the icon is turned off.
        var grade = isVisibleGradeIcon ? gradeSprites.ElementAtOrDefault(Array.IndexOf(Grades, chara.Grade)) : null;
        (gradeIcon.Sprite, gradeIcon.Enabled) = (grade, grade is not null);
        // Follows the sprite found, not the flag: a grade without a sprite also gets the wider
        // 255.
        nameJpn.Node.SetSizeDeltaX(grade is null ? NAME_WIDTH_UNENABLE_GRADE : NAME_WIDTH_ENABLE_GRADE);
    }

    private void Paint(ColorCodeList.CharacterData colors)
    {
        nameShadowJpn.Color = colors.baseColor.WithAlpha(0.5f);
        nameBaseJpn.Color = colors.brightColor;
        nameFrameJpn.Color = Color.White;
        namePattern1.Color = colors.patternColor1;
        namePattern2.Color = colors.patternColor2;
        namePattern3.Color = colors.patternColor3;
        nameShadowEng.Color = colors.brightColor.WithAlpha(0.5f);
        nameBaseEng.Color = colors.baseColor;
    }
}
