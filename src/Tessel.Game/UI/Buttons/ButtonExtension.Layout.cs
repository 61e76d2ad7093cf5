namespace Tessel;

partial class ButtonExtension
{
    /// <summary>Puts a button on a node, tinting the images that the node and its children have by now.</summary>
    internal static Node Fit(Node node, ButtonTapSound sound, bool bounces, ButtonSet? selectedLook) =>
        node.TakesHits().With(new ButtonExtension
        {
            tapSound = sound,
            isValidReaction = bounces,
            Colors = Palette.ButtonStates,
            colorTintImages = node.GetAllInChildren<Image>(includeInactive: true),
            isValidButtonSet = selectedLook is not null,
            buttonSet = selectedLook,
        });
}
