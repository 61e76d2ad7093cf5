namespace Tessel.OutGame;

/// <summary>The game's own links.</summary>
public static class UrlUtil
{
    // PENDING
    public static void DoAction(string action, Action? onClose) { }

    public static string ConvertGotoAction(OutGamePanelType panel, int subPanel = 0) =>
        $"goto:{panel}:{subPanel}".ToLowerInvariant();
}
