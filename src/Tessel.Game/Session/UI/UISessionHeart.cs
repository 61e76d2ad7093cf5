namespace Tessel.SessionPlay;

/// <summary>One heart of a hit's flight, of a size and a shade of its own.</summary>
public sealed partial class UISessionHeart : Component
{
    [Authored] private Image image;
    [Authored] private Sprite[] heartSprite = [];

    public Node Rect => Node;

    public void Set()
    {
        Node.LocalScale = new Vector3(Chance.Range(0.5f, 1f));
        if (heartSprite.Length > 0)
        {
            image.Sprite = heartSprite[Chance.Range(0, heartSprite.Length)];
        }
    }
}
