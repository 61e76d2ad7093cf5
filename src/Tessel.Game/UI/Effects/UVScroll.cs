namespace Tessel.UI;

/// <summary>Scrolls by the game's clock, so that all scrolls of one speed keep in step.</summary>
public sealed class UVScroll : UVScrollAbstract
{
    [Authored] public Vector2 m_speed;

    protected override void OnUpdate(Material material) => material.MainTextureOffset =
        new Vector2(m_speed.X * Clock.Time % MAX_OFFSET, m_speed.Y * Clock.Time % MAX_OFFSET);
}
