/*
 * Shows a mission as a text and three stars that light up together. Layout builds the row and
 * fills the star arrays, which the setters then loop over; Set turns the lit stars on or off by
 * the mission's status.
 */
namespace Tessel.LessonPlay;

/// <summary>The look of a mission row as a row of stars, lit when the mission is cleared.</summary>
public sealed class LessonMissionComplete : Component, UILessonMissionScrollViewItem.ILessonMission
{
    [Authored] private Label text;
    [Authored] private Image[] clearStarBGImages = [];
    [Authored] private Image[] clearStarImages = [];

    public void SetEnable(bool isEnable)
    {
        if (Node.Active != isEnable)
        {
            Node.Active = isEnable;
        }
    }

    public void Set(LessonMission mission)
    {
        // The stars do not count progress: all are lit for a cleared mission and none for any
        // other status. The backs stay visible either way.
        foreach (var star in clearStarImages)
        {
            star.Enabled = mission.Status == MissionStatus.Cleared;
        }
    }

    public void SetStarBGImage(Sprite? sprite) => Array.ForEach(clearStarBGImages, image => image.Sprite = sprite);

    public void SetStarImage(Sprite? sprite) => Array.ForEach(clearStarImages, image => image.Sprite = sprite);

    public void SetText(string text)
    {
        if (this.text.Text != text)
        {
            this.text.Text = text;
        }
    }

    public static Node Layout(out LessonMissionComplete view)
    {
        var node = Ui.Group("Complete").Fill().With<LessonMissionComplete>().Into(out view);
        var stars = new List<Image>();
        var backs = new List<Image>();
        // Stars run from right to left at -24, -68 and -112, so index 0 is the rightmost. Each lit
        // star fills its own back as a child.
        for (var i = 0; i < 3; i++)
        {
            node.Children(Ui.Image($"StarBack{i}", Skin.Star).Size(40).Anchor(Anchor.Right, -24 - i * 44).NoHits()
                .Into(backs).Children(Ui.Image("Star", Skin.Star).Fill().NoHits().Into(stars)));
        }

        view.clearStarBGImages = [.. backs];
        view.clearStarImages = [.. stars];
        return node.Children(Ui.Label("Text", TextStyle.Body).Align(Anchor.Left).ShrinkToFit().Fill(136, 12, 170, 12)
            .Into(out view.text));
    }
}
