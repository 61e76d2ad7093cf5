/*
 * Builds the node tree of a skill icon: ten hidden star marks and, after them, the button with its
 * picture and type name. Parts are handed to the component's fields as they are made, and the
 * marks wait for SetSkill, which shows, lights and places them.
 */
namespace Tessel.OutGame;

partial class CardAbilityReleaseSkillIcon
{
    /// <summary>
    /// A level above this has no mark, because SetSkill walks the marks that exist.
    /// </summary>
    private const int MostLevels = 10;

    [Template("Prefab/Card/CardAbilityReleaseSkillIcon")]
    private static Node Layout(CardAbilityReleaseSkillIcon icon) =>
        Ui.Group("CardAbilityReleaseSkillIcon").Size(150)
            .Children(Enumerable.Range(1, MostLevels).Select(level => LevelMark(icon, level)))
            .Children(Ui.Image("Button", Skin.RoundNight).Fill().Children(
                    Ui.Image("Icon", Skin.Load("Ability/skill")).Size(120).Into(out icon.iconImage),
                    Ui.RichText("Type", TextStyle.OnPicture).OneLine().Dock(Anchor.Bottom, 32, -6, -20)
                        .Into(out icon.text))
                .AsButton().Into(out icon.button));

    private static Node LevelMark(CardAbilityReleaseSkillIcon icon, int level)
    {
        var mark = new SkillImage();
        icon.skillImages.Add(mark);
        return Ui.Image($"Level{level}", Skin.Star).Tint(Palette.Dim).Size(42).Hidden().Into(out mark.gameObject)
            .Children(Ui.Mark("Lit", Skin.Star).Fill().Into(out mark.activeImage)).NoHits();
    }
}
