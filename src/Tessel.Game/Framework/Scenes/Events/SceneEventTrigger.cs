namespace Tessel.Framework;

/// <summary>Sends a scene event, which code may name, when the button on its node is clicked.</summary>
public class SceneEventTrigger : Component
{
    [Authored] private string event_name_ = "";

    protected virtual object? Parameter => null;

    public void SetEventName(string event_name) => event_name_ = event_name;

    protected override void OnCreated() =>
        Node.Require<Button>().Clicked += () => AppGameSceneManager.Dispatch(event_name_, Parameter);
}

/// <summary>A <see cref="SceneEventTrigger"/> that sends a parameter along.</summary>
public sealed class SceneEventParamTrigger : SceneEventTrigger
{
    public object? SendParameter { get; set; }

    protected override object? Parameter => SendParameter;
}
