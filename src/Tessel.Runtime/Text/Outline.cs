namespace Tessel.Runtime.Text;

/// <summary>Outlines the text on the same node, in place of any outline of its font material.</summary>
public sealed class Outline : Component
{
    [Authored]
    public Color Color { get; set => Change(ref field, value); } = Color.Black;

    /// <inheritdoc cref="FontMaterial.OutlineWidth"/>
    [Authored]
    public float Width { get; set => Change(ref field, value); } = 2;

    protected internal override void OnEnabled() => Redraw();

    protected internal override void OnDisabled() => Redraw();

    private void Redraw() => Node?.Get<TextGraphic>()?.MarkMeshDirty();

    private void Change<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            Redraw();
        }
    }
}
