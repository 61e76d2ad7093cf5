using VantorDevice;

namespace Rendering;

/// <summary>A fog that thins out with height, for materials with the <see cref="ModelShader"/>.</summary>
public sealed class GlobalHeightFog : GlobalPropertyBase
{
    public const string Keyword = "HEIGHT_FOG";

    /// <summary>The fog's colour from its bottom, on the left, to its top.</summary>
    [Authored] public Texture? m_Gradiation;

    /// <summary>The heights of the fog's bottom and top.</summary>
    [Authored] public Vector2 m_Range = new(-0.5f, 1);

    /// <summary>The fog's density from bottom to top, in the red channel.</summary>
    [Authored] public Texture? m_CurveTexture;

    /// <summary>Lifts and lowers the fog across the ground. It scrolls, so it should repeat.</summary>
    [Authored] public Texture? m_HeightMap;

    /// <summary>Half the extents of the ground that the height map covers.</summary>
    [Authored] public Vector2 m_HeightMapRange = new(5, 5);
    [Authored] public Vector2 m_HightMapScrollSpeed = new(1, 1);
    [Authored] public float m_HightMapRate = 0.2f;

    private readonly HashSet<int> m_unsupportedDevices = [];

    public override string GetShaderKey() => Keyword;

    public override void SetProperties(bool isForceDisable)
    {
        var globals = Shader.Globals;
        var on = m_IsEnable && !isForceDisable && !m_unsupportedDevices.Contains((int)DeviceUtility.GetDeviceType());
        globals.SetKeyword(GetShaderKey(), on);
        if (!on)
        {
            return;
        }

        var half = m_HeightMapRange;
        globals.Set("_HeightFogParam", new Vector4(m_Range.X, 1 / (m_Range.Y - m_Range.X), 0, 0));
        globals.Set("_HeightFogMapParam", new Vector4(-half.X, 1 / (2 * half.X), -half.Y, 1 / (2 * half.Y)));
        globals.Set("_HeightFogMapParam2", new Vector4(m_HightMapScrollSpeed, m_HightMapRate, 0));
        globals.Set("_HeightFogMap", m_HeightMap);
        globals.Set("_HeightFogCurve", m_CurveTexture);
        globals.Set("_HeightFogGradiationMap", m_Gradiation);
    }
}
