using Tessel.Catalog;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>The pieces that showcases are put together from.</summary>
internal static class Exhibit
{
    public static Node Window(string title, float width, float height) =>
        Ui.Panel("Window").Size(width, height).Children(Ui.TitleBar(title));

    public static Node Card(string caption, Node exhibit) => Ui.Image("Card", Skin.PanelNight).Children(
        Ui.Label("Caption", TextStyle.Tag, caption).Anchor(Anchor.Top, 0, -16),
        Ui.Group("Stage").At(0, -20).Children(exhibit));

    /// <summary>A line in which a widget tells what it has heard, for a script to wait for.</summary>
    public static Node Status(out Label line) => Ui.Label("Status", TextStyle.OnPicture).Into(out line);

    /// <summary>Runs once the sheet is on the screen, where its widgets have their sizes.</summary>
    public static Node WhenShown(this Node sheet, Action start) => sheet.With(new Starter { Start = start });

    /// <summary>A place in a sheet, which is filled once it is on the screen.</summary>
    public static Node Slot(float width, float height, Action<Node> fill)
    {
        var slot = Ui.Group("Slot").Size(width, height);
        return slot.WhenShown(() => fill(slot));
    }

    /// <summary>Says how something ended, in a message that a script can wait for.</summary>
    public static void Tell(string outcome) => UIManager.I.OpenDialog($"結果：{outcome}");

    public static int CardId(int charaId, Rarity rarity) =>
        GameCatalog.Default.Character(charaId).DefaultCardId + (int)rarity - 1;

    private sealed class Starter : Component
    {
        public Action? Start { get; init; }

        protected override void OnFirstFrame() => Start?.Invoke();
    }
}
