/*
 * Supplies the placeholder's header from the PanelLook of the owning panel, with detail text and
 * items only when it stands for the top state.
 */
namespace Tessel.OutGame;

/// <summary>Stands in for every state that its panel has no template for.</summary>
internal sealed partial class NotYetOpenState<T, TEnum> : PanelChildStateBase<T, TEnum>
    where T : UIPanelBase<T, TEnum>
    where TEnum : struct, Enum
{
    [Authored] private bool isTop;
    [Authored] private ButtonExtension backButton;

    protected override string headerMainText => Look.Title;

    protected override string headerDetailText => isTop ? Look.Detail : "";

    protected override HeaderType headerRightType => isTop ? Look.Items : 0;

    /// <summary>
    /// Hidden only on the Home top, where back has nowhere further to go.
    /// </summary>
    protected override bool isShowHeaderLeft => !isTop || owner.Type != OutGamePanelType.Home;

    private PanelLook Look => PanelLook.Of(owner.Type);

    /// <summary>
    /// Sharing ClickHeader puts this button under the same CanEscape check as the header's.
    /// </summary>
    protected override void OnInit() => backButton.SetClickAction(ClickHeader);
}
