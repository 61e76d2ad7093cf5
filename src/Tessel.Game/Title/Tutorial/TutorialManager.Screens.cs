/*
 * Lets screens and tutorial steps meet without knowing each other: widgets and scroll areas are
 * registered here and looked up by name, button clicks are passed on to listeners, and gacha cards
 * are left for a later reader. Whoever registers an area or a listener must also remove it; a
 * TutorialTarget does both itself as it is created and destroyed.
 */
namespace Tessel.Tutorial;

// What the game's screens report and register, and through which the tutorial reaches into them.
partial class TutorialManager
{
    /// <summary>While it is set, a lesson waits at the end of its turn.</summary>
    public bool isLessonPause;

    private readonly List<TutorialTarget> targetList = [];
    private readonly Dictionary<string, List<ScrollArea>> scrollRectList = [];
    private Action<Component>? buttonClickAction;
    private Card[]? lastGachaCards;

    public CommonStateChangeNotifier CommonStateChangeNotifier { get; } = new();

    public OutGameStateChangeNotifier OutGameStateChangeNotifier { get; } = new();

    public StoryStateChangeNotifier StoryStateChangeNotifyer { get; } = new();

    public LessonStateChangeNotifier LessonStateChangeNotifier { get; } = new();

    public SessionStateChangeNotifier SessionStateChangeNotifier { get; } = new();

    public GachaStateChangeNotifier GachaStateChangeNotifier { get; } = new();

    public void AddTarget(TutorialTarget target)
    {
        // Keeps one entry per target, so that a single removal is enough.
        if (!targetList.Contains(target))
        {
            targetList.Add(target);
        }
    }

    public void RemoveTarget(TutorialTarget target) => targetList.Remove(target);

    /// <summary>
    /// Compares names at lookup, since a target registers on creation, before its TagName is set.
    /// The earliest registered match wins.
    /// </summary>
    public TutorialTarget? GetTarget(string? key) => targetList.Find(target => target.TagName == key);

    public void AddButtonClickListener(Action<Component> action) => buttonClickAction += action;

    public void RemoveButtonClickListener(Action<Component> action) => buttonClickAction -= action;

    public void OnNotifyButtonClick(Component button) => buttonClickAction?.Invoke(button);

    public void AddTargetScrollRect(string key, ScrollArea target)
    {
        scrollRectList.TryAdd(key, []);
        scrollRectList[key].Add(target);
    }

    public void RemoveTargetScrollRect(string key, ScrollArea target) =>
        scrollRectList.GetValueOrDefault(key)?.Remove(target);

    /// <summary>
    /// Returns a copy, empty for an unknown key, so areas may come and go while a caller iterates.
    /// </summary>
    public ScrollArea[] GetTargetScrollRect(string key) => [.. scrollRectList.GetValueOrDefault(key) ?? []];

    public void SetLastGachaCards(Card[]? cards) => lastGachaCards = cards;

    public Card[]? PopLastGachaCards()
    {
        // Cleared on reading, so a second call gives null until cards are set again.
        var cards = lastGachaCards;
        lastGachaCards = null;
        return cards;
    }
}
