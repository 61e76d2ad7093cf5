/*
 * Builds small sprite nodes under a character, hidden until the caller activates them.
 */
namespace Tessel.SessionPlay;

/// <summary>The marks over a main character while effects raise or lower its side.</summary>
public static class SessionMarks
{
    private const float Height = 0.19f;
    private const float Size = 0.045f;

    public static Node Buff(Node chibi) => Mark(chibi, "BuffMark", Skin.Sparkle, Palette.Gold, -0.03f);

    /// <summary>
    /// Sits 0.06 to the side of the buff mark, so both can show together.
    /// </summary>
    public static Node Debuff(Node chibi) => Mark(chibi, "DebuffMark", Skin.Diamond, Palette.Sky, 0.03f);

    private static Node Mark(Node chibi, string name, Sprite sprite, Color color, float x)
    {
        // Brings a sprite to a height of 0.045, so one 0.9 high is scaled by 0.05; the lower bound
        // prevents division by zero.
        var scale = Size / Math.Max(sprite.Bounds.Height, 0.01f);
        var mark = Node.Detached(name);
        mark.SetParent(chibi, keepWorld: false);
        mark.LocalPosition = new Vector3(x, Height, -0.01f);
        mark.LocalScale = new Vector3(scale);
        var renderer = mark.Add<SpriteRenderer>();
        (renderer.Sprite, renderer.Color) = (sprite, color);
        mark.SetLayerRecursively(SessionStage.CharaLayer);
        mark.Active = false;
        return mark;
    }
}
