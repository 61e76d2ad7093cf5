namespace Tessel.OutGame;

/// <summary>The cost of an event story's episode.</summary>
public sealed class UIOpenEventStory : KeyCostView
{
    [Template("Prefab/OutGame/UIOpenEventStory")]
    private static Node Layout(UIOpenEventStory view) => view.Sheet(nameof(UIOpenEventStory));
}
