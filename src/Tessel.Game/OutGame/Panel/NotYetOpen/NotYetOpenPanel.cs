namespace Tessel.OutGame;

/// <summary>Stands in for every panel that has not registered itself.</summary>
public sealed class NotYetOpenPanel : UIPanelBase<NotYetOpenPanel, NotYetOpenPanel.State>
{
    public enum State
    {
        Top,
    }

    [Template]
    private static Node Layout(NotYetOpenPanel panel) => panel.Frame("NotYetOpenPanel");
}
