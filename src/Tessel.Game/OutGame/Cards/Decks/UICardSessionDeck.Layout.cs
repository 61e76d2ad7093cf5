/*
 * Lays out a session deck's page and stores its buttons and skill labels in the page's fields,
 * which the page needs before its Init and Set run. The upper row holds two card slots and the
 * skill text, the lower one the supports. The widths derive from the support row, so that both
 * rows end at the same edge.
 */
namespace Tessel.OutGame;

partial class UICardSessionDeck
{
    public const float SupportSize = 128;

    private const float Gap = 16;
    /// <summary>
    /// Five supports and the four gaps between them: 5 * 128 + 4 * 16 = 704.
    /// </summary>
    private const float RowWidth = SupportCount * SupportSize + (SupportCount - 1) * Gap;
    /// <summary>
    /// What the main and sub slots, each with the gap after it, leave of the row.
    /// </summary>
    private const float SkillWidth = RowWidth - 2 * (CardIcon.DefaultSize + Gap);

    public static Vector2 PageSize => new(RowWidth, CardIcon.DefaultSize + Gap + SupportSize);

    /// <summary>The main and sub slots beside the battle skill, over a row of five supports.</summary>
    public static Node Layout(UICardSessionDeck page) =>
        Ui.Column("SessionDeck", spacing: Gap, align: Anchor.Left).Size(PageSize.X, PageSize.Y).With<Canvas>()
            .With(page).Children(
            Ui.Row("Pair", spacing: Gap).Size(PageSize.X, CardIcon.DefaultSize).Children(
                UICardLessonDeck.Slot("MainSlot").Into(out page.mainCardButton),
                UICardLessonDeck.Slot("SubSlot").Into(out page.heartCardButton),
                Ui.Well("Skill").Size(SkillWidth, CardIcon.DefaultSize).NoHits().Children(
                    Ui.Label("Caption", TextStyle.Tag, TextTemp.CommonPairSkill).Tint(Palette.Emphasis)
                        .Anchor(Anchor.TopLeft, 18, -12).OneLine(),
                    Ui.Label("Name", TextStyle.Strong).Anchor(Anchor.TopLeft, 18, -40).Width(SkillWidth - 36).OneLine()
                        .Into(out page.skillNameText),
                    Ui.Label("Description", TextStyle.Note).Fill(18, 74, 18, 10).Align(Anchor.TopLeft).ShrinkToFit()
                        .Into(out page.skillDescText))),
            Ui.Row("Supports", spacing: Gap).Size(PageSize.X, SupportSize).Children(
                Enumerable.Range(0, SupportCount).Select(index => UICardLessonDeck
                    .Slot($"SupportSlot{index + 1}", SupportSize)
                    .Into(out page.supportCardButtons[index]))));
}
