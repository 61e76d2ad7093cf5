using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>The pieces that the sheets of widgets are put together from.</summary>
internal static class Exhibit
{
    public static Node Window(string title, float width, float height) =>
        Ui.Panel("Window").Size(width, height).Children(Ui.TitleBar(Ui.Label("Title", TextStyle.Title, title)));

    public static Node Card(string caption, Node exhibit) => Ui.Image("Card", Skin.PanelNight).Children(
        Ui.Label("Caption", TextStyle.Tag, caption).Anchor(Anchor.Top, 0, -16),
        Ui.Group("Stage").At(0, -20).Children(exhibit));

    /// <summary>A line in which a widget tells what it has heard, for a script to wait for.</summary>
    public static Node Status(out Label line) => Ui.Label("Status", TextStyle.OnPicture).Into(out line);

    /// <summary>Runs once the sheet is on the screen, where its widgets have their sizes.</summary>
    public static Node WhenShown(this Node sheet, Action start) => sheet.With(new Starter { Start = start });

    private sealed class Starter : Component
    {
        public Action? Start { get; init; }

        protected override void OnFirstFrame() => Start?.Invoke();
    }
}
