namespace Tessel.OutGame;

// Pictures of the screen, for sharing.
partial class OutGameManager
{
    private static readonly Vector2 LayoutSize = new(1334, 750);

    /// <summary>The pixels of a picture: centred on the safe area, shifted, and no larger than that area.</summary>
    /// <param name="safeArea">Like <paramref name="size"/> and <paramref name="offset"/>, in layout units.</param>
    public static Rect ScreenShotRegion(Vector2 screen, Vector2 canvasSize, Rect safeArea, Vector2 size, Vector2 offset)
    {
        var scale = MathF.Round(canvasSize.X) == LayoutSize.X ? screen.X / canvasSize.X
            : MathF.Round(canvasSize.Y) == LayoutSize.Y ? screen.Y / canvasSize.Y
            : 1f;
        var safeSize = scale * safeArea.Size;
        var picture = Vector2.Truncate(Vector2.Min(scale * size, safeSize));
        var middle = Vector2.Round(scale * safeArea.Min) + safeSize / 2 + scale * offset;
        return new Rect(middle - Vector2.Truncate(picture / 2), picture);
    }

    /// <summary>A desktop has no photo library to ask.</summary>
    public void CheckAccessPhotoLibraryPermission()
    {
    }

    /// <inheritdoc cref="CheckAccessPhotoLibraryPermission"/>
    public void HasPhotoLibraryPermission(Action<bool> hasPermissionAction) => hasPermissionAction(true);

    /// <summary>Writes what the interface camera sees as a PNG file. What lies beyond the screen is black.</summary>
    /// <param name="savePath">The folder, ending with a separator.</param>
    public IEnumerator SaveScreenShot(Vector2Int size, string savePath, string fileName, int offsetX, int offsetY)
    {
        var camera = UICameraManager.I.GetCamera(UICameraManager.CameraType.UI);
        var screen = new RenderTexture(Display.Width, Display.Height, depthBits: 24);
        Graphics.Clear(screen, Color.Black);
        camera.Target = screen;
        camera.Render();
        yield return Wait.EndOfFrame;

        var canvasSize = canvas.Node.Size;
        var safeArea = new Rect(canvasSize * resizeRect.AnchorMin, resizeRect.Size);
        var region = ScreenShotRegion(screen.Size, canvasSize, safeArea, size, new Vector2(offsetX, offsetY));
        var picture = screen.ReadPixels(
            (int)MathF.Round(region.X), (int)MathF.Round(region.Y), (int)region.Width, (int)region.Height);
        screen.Destroy();
        camera.Target = null;

        // The caller has covered the screen and blocked input, and must get to undo that even if the disk is full.
        RuntimeLog.Guard(() =>
        {
            Directory.CreateDirectory(savePath);
            File.WriteAllBytes(savePath + fileName, picture.EncodeOpaquePng());
        });
        picture.Destroy();
        yield return YielderManager.Get(0.1f);
    }
}
