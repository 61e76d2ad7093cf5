namespace Tessel.UI;

/// <summary>The perspective camera of a small stage of flats, which stands about a unit away from its middle.</summary>
public static class StageLens
{
    public static Node Of(string name, float depth, ClearMode clear, int layers) => Ui.Point(name).With(new Camera
    {
        Orthographic = false,
        FieldOfView = 30,
        Near = 0.05f,
        Far = 20,
        Depth = depth,
        ClearMode = clear,
        Background = Palette.Midnight,
        LayerMask = layers,
    });
}
