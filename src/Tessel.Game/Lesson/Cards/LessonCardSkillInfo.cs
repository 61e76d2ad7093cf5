/*
 * Fills a panel with a skill's name and description and shows or hides it by switching the node's
 * Active. The layout starts hidden, so the panel stays off until Show has set both texts; a click
 * on it ends in Hide, which leaves the texts for the next Show to overwrite.
 */
namespace Tessel.LessonPlay;

/// <summary>A card's skill by name and description; a tap puts it away.</summary>
public sealed partial class LessonCardSkillInfo : Component, IClickHandler
{
    [Authored] private Label m_skillNameText;
    [Authored] private Label m_skillInfoText;

    public void Show(string name, string info)
    {
        m_skillNameText.SetText(name);
        m_skillInfoText.SetText(info);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public void OnPointerClick(PointerEvent pointer) => Hide();

    [Template]
    private static Node Layout(LessonCardSkillInfo info) =>
        Ui.Panel("SkillInfo").Size(520, 170).Hidden().Children(
            Ui.Label("Name", TextStyle.Strong).OneLine().Dock(Anchor.Top, 44, 24, 20).Into(out info.m_skillNameText),
            Ui.Label("Info", TextStyle.Body).FontSize(22).Fill(24, 70, 24, 16).Into(out info.m_skillInfoText));
}
