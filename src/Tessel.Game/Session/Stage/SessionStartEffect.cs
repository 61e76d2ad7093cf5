using Tessel.OutGame.Voting.Stage;

namespace Tessel.SessionPlay;

/// <summary>The burst of stars that opens a battle. It plays each time it is switched on.</summary>
public sealed class SessionStartEffect : Component
{
    public const float Length = 1.2f;

    protected override void OnEnabled()
    {
        var index = 0;
        foreach (var star in Node.Children)
        {
            var rise = 0.15f + (index % 3 * 0.05f);
            var start = star.LocalPosition;
            var scale = SizeOf(star);
            star.LocalScale = Vector3.Zero;
            Tween.Chain()
                .With(star.ScaleTo(scale, 0.3f).Eased(Easing.OutBack).Delayed(index * 0.04f))
                .With(star.MoveLocalYTo(start.Y + rise, Length).Eased(Easing.OutCubic))
                .Then(star.ScaleTo(0, 0.3f))
                .OwnedBy(this);
            index++;
        }
    }

    /// <summary>A stored star may not have taken its size yet when the burst starts.</summary>
    private static Vector3 SizeOf(Node star) =>
        star.Get<VoteStageFlat>() is { } flat && star.Get<SpriteRenderer>()?.Sprite is { } sprite
            ? new Vector3(flat.height / Math.Max(sprite.Bounds.Height, 0.01f))
            : star.LocalScale;
}
