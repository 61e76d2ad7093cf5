namespace Tessel.OutGame;

/// <summary>The cost of a lesson story's episode, or of a talk in a room.</summary>
public sealed class UIOpenLessonStory : KeyCostView
{
    [Template("Prefab/OutGame/UIOpenLessonStory")]
    private static Node Layout(UIOpenLessonStory view) => view.Sheet(nameof(UIOpenLessonStory));
}
