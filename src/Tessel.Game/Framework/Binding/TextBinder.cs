namespace Vantor.MVVM;

/// <summary>Writes the value at its path into the label on its node.</summary>
public sealed class TextBinder : BinderBase
{
    private TextGraphic? m_Text;

    public override void Present(BindingRoot root) => m_Text.SetText($"{root.RetrieveValue(m_Path)}");

    protected override void Initialize() => m_Text = Node.Get<TextGraphic>();

    protected override void Clear() => m_Text.SetText("");
}
