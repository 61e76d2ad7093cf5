namespace Tessel.OutGame;

partial class UIPanelBase<T, TEnum>
{
    /// <summary>The root of a panel's layout, as large as the screen.</summary>
    /// <param name="templates">
    /// The states' templates, which must be active: one for every state value but those that name no screen.
    /// </param>
    protected Node Frame(string name, params (TEnum State, PanelChildStateBase<T, TEnum> Template)[] templates)
    {
        stateObjects = new Node?[StateCount];
        foreach (var (state, template) in templates)
        {
            stateObjects[ValueOf(state)] = template.Node;
        }

        return Ui.Group(name).Fill().With<Canvas>().Into(out canvas).Alpha().Into(out canvasGroup);
    }
}
