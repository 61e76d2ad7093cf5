namespace Tessel.OutGame;

/// <summary>The body of the open-condition dialog: how far the player has come towards a rank or a story.</summary>
public sealed partial class UIOpenCondition : Component
{
    [Authored] private SlicedImageFill gauge;
    [Authored] private SlicedImageFill storyGauge;
    [Authored] private RichText gaugeText;
    [Authored] private Image iconImage;
    [Authored] private Label titleText;
    [Authored] private Label descriptionText;
    [Authored] private Sprite storySprite;

    public Node Rect => Node;

    /// <summary>With no way to go, as at the highest story rank, the gauge is full.</summary>
    public void Set(int begin, int current, int end, OpenConditionType type)
    {
        var (value, range) = (current - begin, end - begin);
        var isStory = type == OpenConditionType.StoryLevel;
        gauge.Node.Active = !isStory;
        storyGauge.Node.Active = isStory;
        (isStory ? storyGauge : gauge).SetFillAmount(range == 0 ? 1f : (float)value / range);
        (iconImage.Enabled, iconImage.Sprite) = (isStory, storySprite);
        gaugeText.Text = string.Format(isStory ? TextTemp.CommonGaugePt : TextTemp.CommonGauge, value, range);

        // The instance is reused, and a rank must not show the texts of the story before it.
        titleText.Node.Active = descriptionText.Node.Active = isStory;
    }

    public void SetStoryLevel(string title, string episodeTitle)
    {
        titleText.Text = title;
        descriptionText.Text = string.Format(TextTemp.CommonOpenConditionDescription, episodeTitle);
    }
}
