namespace Tessel.OutGame;

/// <summary>An article's banner: its own picture from the server, or the built-in one of its kind.</summary>
public sealed partial class UINewsImage : Component
{
    [Authored] private RawImage image;
    [Authored] private Image builtIn;
    [Authored] private Node frameImage;

    /// <summary>The picture that was asked for last; one that arrives for another is dropped.</summary>
    private string wanted = "";

    /// <summary>The banner keeps the template's shape at any width.</summary>
    private float heightRate = TemplateHeight / TemplateWidth;

    public void Set(News? news, float width)
    {
        Resize(width);
        if (news is null)
        {
            SetSprite(NewsType.None, width);
            return;
        }

        if (string.IsNullOrEmpty(news.ImagePath))
        {
            SetSprite(news.Type, width);
            return;
        }

        var path = news.ImagePath;
        wanted = path;
        GlobalDataManager.I.LoadWWWImage(path, news.Version, texture =>
        {
            if (this.IsAlive() && wanted == path)
            {
                (image.Source, image.Enabled, builtIn.Enabled, frameImage.Active) = (texture, true, false, true);
            }
        });
    }

    /// <summary>The built-in picture of a kind of news.</summary>
    public void SetSprite(NewsType type, float width)
    {
        Resize(width);
        wanted = "";
        (image.Enabled, builtIn.Enabled) = (false, true);
        builtIn.Sprite = SpriteOf(type);
        frameImage.Active = type is not (NewsType.Bug or NewsType.SeriousBug);
    }

    public void SetEmpty()
    {
        wanted = "";
        image.Source = null;
        (image.Enabled, builtIn.Enabled) = (false, false);
    }

    public static Sprite SpriteOf(NewsType type) => type switch
    {
        NewsType.Media => Skin.Load("Menu/NewsMedia"),
        NewsType.SeriousBug => Skin.Load("Menu/NewsSerious"),
        NewsType.Bug => Skin.Load("Menu/NewsBug"),
        _ => Skin.Load("Menu/NewsNotice"),
    };

    protected override void OnCreated()
    {
        // A picture that has not come yet would draw as a blank plate over the loading picture.
        image.Enabled = false;
        if (Node.Size.X > 0)
        {
            heightRate = Node.Size.Y / Node.Size.X;
        }
    }

    private void Resize(float width)
    {
        if (Math.Abs(Node.Size.X - width) > 0.01f)
        {
            Node.Size = new Vector2(width, heightRate * width);
        }
    }
}
