namespace Tessel.OutGame;

/// <summary>
/// What the shell asks of the pop-up that announces an event's episode, if there is a template for it.
/// </summary>
public interface IPopUpStory
{
    const string TemplatePath = "Scene/Story/PopUpStory";

    void Init(int eventId, Action onClose);

    /// <summary>Shows the pop-up and waits for a tap.</summary>
    IEnumerator OpenProcess();

    /// <summary>Calls the closing action and destroys the pop-up.</summary>
    void Close();
}
