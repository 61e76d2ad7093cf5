namespace Tessel.Driver;

/// <summary>Runs the creation and destruction hooks of every template, which need the game's managers.</summary>
internal static class TemplatesCommand
{
    [Command("templates")]
    private static void CreateAll(Playthrough game)
    {
        foreach (var path in Templates.Paths)
        {
            (Resources.Require<Entity>(path) as Node)?.Instantiate(UIManager.I.UICanvasRoot).DestroyNow();
            game.Step();
        }
    }
}
