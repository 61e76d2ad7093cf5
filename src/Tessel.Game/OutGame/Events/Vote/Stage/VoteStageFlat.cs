namespace Tessel.OutGame.Voting.Stage;

/// <summary>
/// Sizes a flat of the stage to its height in world units once its sprite is there: a stage is stored before its
/// sprites' sizes are known.
/// </summary>
public sealed class VoteStageFlat : Component
{
    [Authored] public float height = 0.1f;

    protected override void OnCreated()
    {
        if (Node.Get<SpriteRenderer>()?.Sprite is { } sprite)
        {
            Node.LocalScale = new Vector3(height / Math.Max(sprite.Bounds.Height, 0.01f));
        }
    }
}
