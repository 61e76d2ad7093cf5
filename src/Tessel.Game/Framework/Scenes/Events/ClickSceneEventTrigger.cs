using Vantor.SceneManagement;

namespace App;

/// <summary>Sends a scene event when the button on its node is clicked.</summary>
public sealed class ClickSceneEventTrigger : Component
{
    [Authored, SceneEventIdentifier] public string m_EventName = "";

    protected override void OnCreated() =>
        Node.Require<Button>().Clicked += () => AppGameSceneManager.Dispatch(m_EventName);
}
