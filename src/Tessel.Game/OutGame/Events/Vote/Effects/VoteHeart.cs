/*
 * Supplies the heart that VoteHeartEffect copies into its pool and dresses anew with Set before
 * each flight.
 */
namespace Tessel.OutGame.Voting.Effects;

/// <summary>One flying heart, of a random size and look.</summary>
public sealed class VoteHeart : Component
{
    [Authored] private Image image;
    [Authored] private Sprite[] heartSprite = [];

    public Node Rect => Node;

    public static Node Layout(out VoteHeart heart)
    {
        var built = heart = new VoteHeart { heartSprite = [Skin.Sessions.Heart, Skin.Votes.HeartSmall] };
        return Ui.Image("Heart", Skin.Sessions.Heart).Size(64).Tint(Palette.Blush).With(built).Into(out built.image);
    }

    public void Set()
    {
        // Also undoes the last flight, which shrinks a heart towards 0.3.
        Node.LocalScale = new Vector3(Chance.Range(0.8f, 1.2f));
        // The upper bound is exclusive for whole numbers, so Length is never drawn.
        image.Sprite = heartSprite[Chance.Range(0, heartSprite.Length)];
    }
}
