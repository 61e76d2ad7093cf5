namespace Tessel.Framework;

/// <summary>Turns a height on the screen into a depth, so that what stands higher is further away.</summary>
public static class SystemManagerUtility
{
    public const float m_c_y_min = -400;
    public const float m_c_y_max = 400;
    public const float m_c_y_total = m_c_y_max - m_c_y_min;
    public const float m_c_z_min = 10;
    public const float m_c_z_max = 3000;
    public const float m_c_z_total = m_c_z_max - m_c_z_min;

    public static float GetPosZfromY(float y) => GetPosZfromYRange(y, m_c_z_min, m_c_z_max);

    public static float GetPosZfromYRange(float y, float minZ, float maxZ) =>
        minZ + (maxZ - minZ) * (Math.Clamp(y, m_c_y_min, m_c_y_max) - m_c_y_min) / m_c_y_total;

    public static float GetZMin() => m_c_z_min;

    public static float GetZMax() => m_c_z_max;
}
