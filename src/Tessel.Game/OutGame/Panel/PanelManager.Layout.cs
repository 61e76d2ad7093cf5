namespace Tessel.OutGame;

partial class PanelManager
{
    /// <summary>A panel registers itself with a template at this path followed by the name of its type.</summary>
    public const string PanelPath = "Prefab/OutGame/Panel/";

    [Template]
    private static Node Layout(PanelManager manager)
    {
        var panels = new List<PanelAbstract>();
        var types = Enum.GetValues<OutGamePanelType>().Where(type => type != OutGamePanelType.None);
        var root = Ui.Group("Panels").Fill().Children(types.Select(type => Panel(type).Into(panels)));
        manager.panels = [.. panels];
        return root;
    }

    private static Node Panel(OutGamePanelType type) => Ui.Widget($"Panel{type}", PanelPath + type);
}
