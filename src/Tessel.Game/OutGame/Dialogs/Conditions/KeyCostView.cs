namespace Tessel.OutGame;

/// <summary>The body of the dialogs that spend a key: how many it takes, and how many the player has.</summary>
public abstract partial class KeyCostView : Component
{
    public const string NOT_ENOUGH_TEXT_COLOR = "#FF0070";

    [Authored] private RichText requireNumText;
    [Authored] private RichText possessionNumText;
    [Authored] private RichText notEnoughText;

    public Node Rect => Node;

    public void Set(int requireNum, int possessionNum, string itemName)
    {
        requireNumText.SetText(requireNum);
        possessionNumText.SetText(possessionNum);
        notEnoughText.Node.Active = possessionNum < requireNum;
        notEnoughText.Text = string.Format(TextTemp.GachaCostCaution, NOT_ENOUGH_TEXT_COLOR, itemName);
    }
}

/// <summary>The cost of an event story's episode.</summary>
public sealed class UIOpenEventStory : KeyCostView
{
    [Template("Prefab/OutGame/UIOpenEventStory")]
    private static Node Layout(UIOpenEventStory view) => view.Sheet(nameof(UIOpenEventStory));
}

/// <summary>The cost of a lesson story's episode, or of a talk in a room.</summary>
public sealed class UIOpenLessonStory : KeyCostView
{
    [Template("Prefab/OutGame/UIOpenLessonStory")]
    private static Node Layout(UIOpenLessonStory view) => view.Sheet(nameof(UIOpenLessonStory));
}
