/*
 * Builds one reward slot and binds its button, icon root and stamp to a new component, so that the
 * node it returns can be given its index and action through SetupInfo.
 */
namespace Tessel.OutGame.Whole;

partial class WholeEventRewardListItem
{
    public static Node Layout(string name, string caption)
    {
        var slot = new WholeEventRewardListItem();
        return Ui.Group(name).Size(96, 120).With(slot).Children(
            Ui.Image("Plate", Skin.Cell).Size(96, 96).Anchor(Anchor.Top).Children(
                    Ui.Group("Icon").Fill().Into(out slot.m_iconRoot),
                    Ui.Widget<GetIcon>("Got").Size(84).Hidden().Into(out slot.m_getIcon))
                .AsButton().Into(out slot.m_rewardItemButton),
            Ui.Label("Step", TextStyle.Note, caption).Anchor(Anchor.Bottom, 0, 10).NoHits());
    }
}
