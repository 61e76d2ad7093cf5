using Rendering;

namespace Tessel.SessionPlay;

/// <summary>The stages' scene-wide values and the screen pictures, as the content builder stores them.</summary>
public static class SessionStageSet
{
    /// <summary>The stages by their id, and the colour of the mist on each floor.</summary>
    public static readonly (int StageId, Color Mist)[] All =
        [(1, Palette.Lavender), (2, Palette.Sky), (3, Palette.Gold)];

    /// <summary>Pictures that hold a stage's big screen still for a whole battle.</summary>
    public static readonly string[] Screens = ["session_screen_festival"];

    private const float MistAlpha = 0.35f;

    /// <summary>A low mist that clings to the boards and thins out towards the characters' heads.</summary>
    public static GlobalPropertyProfile Property(Color mist)
    {
        var swell = Texture.Paint(32, 32, uv =>
            Color.Lerp(Color.Black, Color.White, 0.5f + (0.25f * MathF.Sin(uv.X * MathF.Tau)
                + (0.25f * MathF.Cos(uv.Y * MathF.Tau * 2)))));
        swell.Wrap = TextureWrap.Repeat;
        return new GlobalPropertyProfile
        {
            HeightFog = new GlobalHeightFog
            {
                IsEnable = true,
                m_Gradiation = Texture.Paint(16, 1, uv => Premultiplied(mist, Maths.Lerp(MistAlpha, 0, uv.X))),
                m_CurveTexture = Texture.Paint(64, 1, uv => Color.Lerp(Color.White, Color.Black, uv.X)),
                m_HeightMap = swell,
                m_Range = new Vector2(-0.01f, 0.16f),
                m_HeightMapRange = new Vector2(1.2f, 1.2f),
                m_HightMapScrollSpeed = new Vector2(0.02f, 0.01f),
                m_HightMapRate = 0.04f,
            },
        };
    }

    /// <summary>The fog adds its colour as it stands, so the colour carries its own alpha.</summary>
    private static Color Premultiplied(Color color, float alpha) =>
        new(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
}
