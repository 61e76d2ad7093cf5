using VantorNative;

namespace Tessel.Platform;

/// <summary>With no share sheet, a picture is kept for the player to share, and a text goes to the clipboard.</summary>
[JavaClass(Property.AndroidHelperPackage + ".ShareHelper")]
internal sealed class ShareHelper
{
    public static void Share(string message, string? url, string imagePath)
    {
        if (string.IsNullOrEmpty(imagePath))
        {
            AppHost.Desktop.Clipboard = $"{message} {url}".Trim();
            DesktopServices.Toast("コピーしました", AppHost.Desktop.Clipboard);
            return;
        }

        var folder = Directory.CreateDirectory(Path.Combine(AppHost.DataFolder, "pictures"));
        var kept = Path.Combine(
            folder.FullName, $"Tessel_{WallClock.Now:yyyyMMdd_HHmmss}{Path.GetExtension(imagePath)}");
        File.Copy(imagePath, kept, overwrite: true);
        DesktopServices.Toast("画像を保存しました", kept);
    }
}
