/*
 * Turns taps into events for the scene and follows the scene's events in return. StartInteractive
 * adds a tap listener for the event it names, and EndInteractive removes it; Start and End show
 * and hide the skip button. Both sides must be bound to each other's EventHandler for this
 * exchange to work.
 */
using Tessel.EventSystem;

namespace Tessel.OutGame;

/// <summary>The interface over the scene: a tap area, the "touch" prompt and the skip button.</summary>
public sealed partial class GachaSceneUI : Component
{
    public const string AssetPath = "Scene/Gacha/GachaSceneUI";

    [Authored] private TapReciever m_TapReciver;
    [Authored] private Node root;
    [Authored] private Node m_TouchScreen;
    [Authored] private ButtonExtension skipButton;
    /// <summary>
    /// Keeps the very delegate that was added for each event, which is needed to remove it again.
    /// </summary>
    private readonly Dictionary<Event, Action> tapActions = [];

    public enum Event
    {
        TapToStart,
        TapToSkip,
        AnimationSkip,
    }

    /// <summary>The parent of the reveals and the result list.</summary>
    public Node Root => root;

    public EventDispatcher<GachaEventHandlerAttribute> EventHandler { get; } = new();

    public static GachaSceneUI Create(Node parent)
    {
        var ui = Templates.Of<GachaSceneUI>().Instantiate(parent);
        ui.skipButton.Node.Active = false;
        ui.skipButton.SetClickAction(() => ui.EventHandler.Dispatch(Event.AnimationSkip), true);
        return ui;
    }

    public void Bind(object receiver) => EventHandler.Bind(receiver);

    [GachaEventHandler(GachaScene.Event.StartInteractive)]
    public void OnStartInteractive(object? param)
    {
        // A repeated start for the same event is ignored, or one tap would dispatch it twice.
        if (param is not Event tapEvent || tapActions.ContainsKey(tapEvent))
        {
            return;
        }

        Action action = () => EventHandler.Dispatch(tapEvent);
        if (tapEvent == Event.TapToStart)
        {
            m_TouchScreen.Active = true;
            // The scene answers TapToStart with EndInteractive, which removes this listener while
            // it runs. The combined delegate still finishes, so the prompt is hidden all the same.
            action += () => m_TouchScreen.Active = false;
        }

        tapActions[tapEvent] = action;
        m_TapReciver.AddListener(action);
    }

    [GachaEventHandler(GachaScene.Event.EndInteractive)]
    public void OnEndInteractive(object? param)
    {
        if (param is Event tapEvent && tapActions.Remove(tapEvent, out var action))
        {
            m_TapReciver.RemoveListerner(action);
        }
    }

    [GachaEventHandler(GachaScene.Event.Start)]
    public void OnStart(object? param) => skipButton.Node.Active = true;

    [GachaEventHandler(GachaScene.Event.End)]
    public void OnEnd(object? param) => skipButton.Node.Active = false;
}
