namespace Tessel.OutGame;

/// <summary>A picture in an article, which may carry a link.</summary>
public sealed partial class UINewsContentImage : NewsContentBase
{
    [Authored] private RawImage rawImage;
    [Authored] private ButtonExtension button;

    /// <summary>The picture that was asked for last; one that arrives for another article is dropped.</summary>
    private string wantedPath = "";

    /// <summary>The block keeps the given height until the picture comes, and then takes the picture's size.</summary>
    public override void Set(NewsContent content, int version)
    {
        var path = content.ImagePath ?? "";
        (wantedPath, rawImage.Enabled, rawImage.Source) = (path, false, null);
        Node.SetSizeDeltaY(content.Parameter);
        button.SetInteractable(!string.IsNullOrEmpty(content.Action));
        SetLink(button, content.Action);
        GlobalDataManager.I.LoadWWWImage(path, version, texture =>
        {
            if (!this.IsAlive() || wantedPath != path)
            {
                return;
            }

            (rawImage.Source, rawImage.Enabled) = (texture, true);
            // A web picture has two pixels to a unit, as the sprites do.
            rawImage.Node.SetSizeDelta(texture.Width / 2f, texture.Height / 2f);
            Node.SetSizeDeltaY(texture.Height / 2f);
        });
    }
}
