namespace Tessel.OutGame;

/// <summary>
/// One block of an article's body: a heading, a text, a picture, a button, a rule or a gap, by its template.
/// Pictures and buttons may carry a link, which is followed once the news has closed.
/// </summary>
public sealed class NewsContentBlock : Component
{
    [Authored] public NewsContentType type;
    [Authored] public RichText? text;
    [Authored] public RawImage? rawImage;
    [Authored] public ButtonExtension? button;
    private string wantedPath = "";

    public void Set(NewsContent content, int version)
    {
        text?.SetText(content.Text ?? "");
        if (type == NewsContentType.Text && text is not null)
        {
            text.Align = content.Parameter switch
            {
                (int)NewsTextAlign.Left => Anchor.Left,
                (int)NewsTextAlign.Center => Anchor.Center,
                _ => text.Align,
            };
        }

        if (type == NewsContentType.Space)
        {
            Node.SetSizeDeltaY(Math.Max(0, content.Parameter));
        }

        if (type == NewsContentType.Image && rawImage is not null)
        {
            LoadPicture(content, version);
        }

        if (button is not null)
        {
            var action = content.Action;
            button.SetInteractable(!string.IsNullOrEmpty(action) || type == NewsContentType.Button);
            button.SetClickAction(string.IsNullOrEmpty(action)
                ? null
                : () => UIManager.I.CloseNews(() => UrlUtil.DoAction(action)));
        }
    }

    /// <summary>The block keeps its given height until the picture comes, and then takes the picture's size.</summary>
    private void LoadPicture(NewsContent content, int version)
    {
        var path = content.ImagePath ?? "";
        (wantedPath, rawImage!.Enabled) = (path, false);
        Node.SetSizeDeltaY(content.Parameter);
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
