using Tessel.Data;
using Tessel.Game.Tests.Content;
using Tessel.Net;

namespace Tessel.Game.Tests.UI;

/// <summary>The base of tests of widgets that load their pictures and records.</summary>
public abstract class IconTest : MediaTest
{
    protected IconTest() => Root = new Node("Root");

    protected static ServerDataManager Store => GlobalDataManager.I.Data;

    protected Node Root { get; }

    protected static Card HoldCard(int id, Rarity rarity = Rarity.R, int[]? signPos = null)
    {
        var card = new Card
        {
            Id = id,
            AssetCardId = id,
            CharaId = 1,
            Rarity = rarity,
            Element = ElementType.Cool,
            SignPos = signPos,
        };
        Store.Card.Save(card);
        return card;
    }

    protected static Image ImageAt(Component widget, string path) => widget.Node.Find(path)!.Require<Image>();

    /// <summary>The name of the sprite that an image draws, or null if it is off.</summary>
    protected static string? Shown(Component widget, string path) =>
        ImageAt(widget, path) is { IsActiveAndEnabled: true } image ? image.Sprite?.Name : null;

    protected void LaunchWith(params string[] pictures)
    {
        Array.ForEach(pictures, name => Publish(name));
        Launch();
    }
}
