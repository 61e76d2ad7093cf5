/*
 * Builds one cart's nodes and fills the fields its movement uses; body and baggage sit under a
 * bounce node, so the squash in Setup leaves the travelling root's own scale alone.
 */
namespace Tessel.OutGame.Whole;

partial class MoveTruckItem
{
    [Template("Prefab/WholeEvent/MoveTruckItem")]
    private static Node Layout(MoveTruckItem cart) =>
        Ui.Group("MoveTruckItem").Size(110, 90).Pivot(0.5f, 0).Children(
            Ui.Group("Bounce").Fill().Pivot(0.5f, 0).Into(out cart.m_bounce).Children(
                Ui.Picture("Baggage").Size(84, 56).Anchor(Anchor.Bottom, 0, 40).Into(out cart.m_baggageImage)
                    .Into(out cart.m_baggageObj),
                Ui.Picture("Body").Size(110, 70).Anchor(Anchor.Bottom).Into(out cart.m_bodyImage))).NoHits();
}
